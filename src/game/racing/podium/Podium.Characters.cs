using PlayerCharacter = ScrumbleDorrin.PlayerData.PlayerCharacter;

namespace ScrumbleDorrin;

// Who stands on which step.
public sealed partial class Podium
{
    private const int STEPS = 3;

    public void GetCharacterSkeletonsInPosition()
    {
        foreach (var skeleton in firstCharacterSkeletons.Concat(secondCharacterSkeletons).Concat(thirdCharacterSkeletons))
            skeleton.SetActive(false);

        var characters = debug ? debugCharacters : CupsBestThree();
        (firstCharacter, secondCharacter, thirdCharacter) = (characters[0], characters[1], characters[2]);
        firstCharacterSkeleton = ShowOn(firstCharacterSkeletons, firstCharacter);
        secondCharacterSkeleton = ShowOn(secondCharacterSkeletons, secondCharacter);
        thirdCharacterSkeleton = ShowOn(thirdCharacterSkeletons, thirdCharacter);

        foreach (var (step, label) in nameTexts.Index())
            label?.Term = step < STEPS ? "name_" + Name(characters[step]) : null;
    }

    /// <summary>
    /// The slots of the best three, by the cup's points. Standings that lack a slot, as on a podium reached without a cup,
    /// are filled from the first slots on, so that nobody stands on two steps.
    /// </summary>
    private static PlayerCharacter[] CupsBestThree()
    {
        var roster = PlayerData.Instance.playerInformation;
        var slots = GameData.Instance.GetFinalTournamentResults()
            .Select(result => result.PlayerIndex)
            .Concat(Enumerable.Range(0, roster.Length))
            .Where(slot => slot >= 0 && slot < roster.Length)
            .Distinct()
            .Take(STEPS);
        return [.. slots.Select(slot => roster[slot].PlayerCharacter)];
    }

    private static SkeletonGraphic? ShowOn(SkeletonGraphic[] step, PlayerCharacter character)
    {
        var skeleton = step.ElementAtOrDefault((int)character);
        skeleton?.SetActive(true);
        return skeleton;
    }
}
