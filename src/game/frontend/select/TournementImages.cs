namespace ScrumbleDorrin;

/// <summary>The pictures of each cup's races, in race order; a cup's whole row is also its strip of pictures.</summary>
public sealed class TournementImages : Component
{
    public RaceView[] hollow_ghouls_cup = [];
    public RaceView[] fine_fellows_cup = [];
    public RaceView[] rocket_cup = [];
    public RaceView[] snotslimer_cup = [];
    public RaceView[] velvet_claw_cup = [];
    public RaceView[] king_cup = [];
    public RaceView[] shadow_circle_cup = [];
    public RaceView[] nibbs_cup = [];
    public RaceView[] perfect_planet_cup = [];
    public RaceView[] wormy_worm_cup = [];

    public RaceView[]? GetTournementImages(string? tournementID) => tournementID switch
    {
        "hollow_ghouls_cup" => hollow_ghouls_cup,
        "fine_fellows_cup" => fine_fellows_cup,
        "rocket_cup" => rocket_cup,
        "snotslimer_cup" => snotslimer_cup,
        "velvet_claw_cup" => velvet_claw_cup,
        "king_cup" => king_cup,
        "shadow_circle_cup" => shadow_circle_cup,
        "nibbs_cup" => nibbs_cup,
        "perfect_planet_cup" => perfect_planet_cup,
        "wormy_worm_cup" => wormy_worm_cup,
        _ => null,
    };

    public RaceView? GetRaceImage(string? tournementID, int raceIndex) =>
        GetTournementImages(tournementID) is { } races && raceIndex >= 0 && raceIndex < races.Length ? races[raceIndex] : null;

    /// <summary>Shows a cup's name and its races' pictures, as both cup screens head their sheet; null for an unknown cup.</summary>
    public static GameData.TournamentData? ShowCup(
        string tournamentId, Label? nameText, Label? shadowText, TournementImages? handler, RacePicture?[] pictures)
    {
        if (GameData.Instance.GetTournamentData(tournamentId) is not { } cup)
            return null;

        var name = Localisation.Translate(cup.DisplayNameKey);
        nameText?.Text = name;
        shadowText?.Text = name;

        var views = handler?.GetTournementImages(tournamentId) ?? [];
        for (var i = 0; i < pictures.Length; i++)
            pictures[i]?.view = i < views.Length ? views[i] : null;
        return cup;
    }
}
