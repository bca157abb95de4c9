namespace ScrumbleDorrin.Scenes;

/// <summary>What a minigame gives the frame: its title, its comic page, its picture and how it is played.</summary>
public sealed class MinigameLeadIn
{
    /// <summary>The game's plain title, which is also the name of its prank.</summary>
    public required string titleTerm;

    /// <summary>The comic page's panels, three or four, each drawn to <see cref="MinigameFrame.PANEL_SIZE"/>.</summary>
    public required SceneNode[] panels;

    /// <summary>The picture on the title card beside the title.</summary>
    public required SceneNode gamePicture;

    public required MinigameControl[] controls;

    /// <summary>Sheets read after the one of keys on the controls page, for a game with more to tell.</summary>
    public SceneNode[] morePages = [];

    /// <summary>The controls screen that turns those sheets, made from all of them in order; the plain one if none.</summary>
    public Func<SceneObject[], PrankMinigame_ControllerScreen>? pagedControls;
}
