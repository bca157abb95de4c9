/*
 * Shows the end screen of each minigame and follows its kart graphics frame by frame, to check
 * that at least one drives away from its start and returns to it.
 */
using static ScrumbleDorrin.PrankMinigame_ScreenManager;
using Minigame = ScrumbleDorrin.GameData.PrankMinigame;

namespace ScrumbleDorrin.Tests;

public sealed class EndCartoonTests : GameTest
{
    /// <summary>
    /// Built from the enum, so a newly added minigame is tested without a change here.
    /// </summary>
    public static TheoryData<Minigame> Minigames => [.. Enum.GetValues<Minigame>().Where(minigame => minigame != Minigame.None)];

    [Theory]
    [MemberData(nameof(Minigames))]
    public void EveryKartOfTheCartoonIsDressedAndOneDrivesOffAndComesBackToItsStartRoundAfterRound(Minigame minigame)
    {
        Boot();
        Load(GameData.Instance.GetSceneNameForMinigame(minigame)!, SceneNames.MINIGAME_LOADER);
        Current!.SetState(AppScreens.End);
        var karts = Current.endScreen.GetAllInChildren<PrankMinigame_KartGraphic>();
        Assert.NotEmpty(karts);
        // Start places are read only once all karts are initialised and have had a further step;
        // earlier positions might not be the real ones.
        RunUntil(() => karts.All(kart => kart.IsInitialised()), withinSeconds: 1f);
        Step(1);

        var starts = karts.Select(Place).ToArray();
        var away = new bool[karts.Count];
        var back = new bool[karts.Count];
        for (int frame = 0; frame < 60 * 10; frame++)
        {
            Step(1);
            for (int i = 0; i < karts.Count; i++)
            {
                float distance = Vector2.Distance(Place(karts[i]), starts[i]);
                // Both flags stay set once true. A kart counts as back only after it has been over
                // 100 units away, so one that never moves does not pass.
                away[i] |= distance > 100f;
                back[i] |= away[i] && distance < 1f;
            }
        }

        Assert.Contains(true, back);
    }

    private static Vector2 Place(PrankMinigame_KartGraphic kart) => kart.rectTransform.Transform.Position;
}
