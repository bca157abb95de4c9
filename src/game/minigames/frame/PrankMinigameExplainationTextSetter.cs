/*
 * Builds the announcement from two translated phrases with the prank's translated name between
 * them, and writes the same text to the main and the shadow label. Started does this once, so a
 * later change of minigame shows only after another call of UpdateTextLocalisation.
 */
namespace ScrumbleDorrin;

/// <summary>Writes the unlock announcement around the name of the prank it is about.</summary>
public sealed class PrankMinigameExplainationTextSetter : Component
{
    public Label? mainText;
    public Label? shadowText;
    public GameData.PrankMinigame minigame;

    public static string? PrankNameTerm(GameData.PrankMinigame minigame) => minigame switch
    {
        GameData.PrankMinigame.SnotbagSlinger => "prank_snotbag_slinger",
        GameData.PrankMinigame.SmellySnotSlime => "prank_smelly_snot",
        GameData.PrankMinigame.BedspringBounce => "prank_bedspring_bounce",
        GameData.PrankMinigame.GrossGoo => "prank_gross_goo",
        GameData.PrankMinigame.FoamFungusFizz => "prank_foam_fungus",
        GameData.PrankMinigame.BananaSkid => "prank_banana_skid",
        GameData.PrankMinigame.SlimeSquirt => "prank_slime_squirt",
        GameData.PrankMinigame.PerfectPlane => "prank_perfect_plane",
        _ => null,
    };

    public void UpdateTextLocalisation()
    {
        // A minigame without a term gives an empty name, and the announcement keeps its line
        // breaks around the gap.
        string name = PrankNameTerm(minigame) is { } term ? Localisation.Translate(term) : "";
        string text = Localisation.Translate("minigame_unlock_1") + "<br>" + name + "<br><br>"
            + Localisation.Translate("minigame_unlock_2");
        // A label left unset is skipped.
        mainText?.Text = text;
        shadowText?.Text = text;
    }

    protected override void Started() => UpdateTextLocalisation();
}
