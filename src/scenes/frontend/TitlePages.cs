using static ScrumbleDorrin.Scenes.Kit;

namespace ScrumbleDorrin.Scenes;

/// <summary>The screens before the paper menus: the opening logo, the notice about saving, and the title.</summary>
internal static class TitlePages
{
    private const float LOGO_SCALE = 0.9f;

    /// <summary>The team's mark on a page of the menus' lined paper, once a run.</summary>
    public static Menu_IntroLogosScreen Logos(Menu_IntroLogosScreen screen)
    {
        var white = Paper();
        var logo = Picture("menu/logo").Scaled(0.6f).At(0f, 70f);
        var team = Text("credits_team", TextStyle.Heading with { Size = 64f }).Sized(1200f, 90f).At(0f, -170f);
        var holder = Group("Team", logo, team).Stretched().Inactive();
        screen.backgroundImage = white;
        screen.logos = [new Menu_IntroLogosScreen.Logos(holder.SceneObject, [logo, team])];
        return Page(screen, white, holder);
    }

    /// <summary>Says once that the game saves by itself, beside the sign that shows when it does.</summary>
    public static Menu_IntroSaveIconScreen SaveNotice(Menu_IntroSaveIconScreen screen)
    {
        screen.descriptionText = Text("autosave_description", TextStyle.Heading).Sized(1300f, 300f).At(0f, -60f);
        screen.autoSaveIcon = SaveIndicator(displayOnly: true).At(0f, 220f).Scaled(1.6f);
        return Page(screen, Paper(), screen.descriptionText, screen.autoSaveIcon);
    }

    /// <summary>The whole screen as a page of lined paper, doodled at its edges, that fades as one picture.</summary>
    private static Image Paper() => new Image { Sprite = Assets.Sprite("menu/intro_paper"), BlocksPointer = true }.Stretched();

    /// <summary>The logo over the town, and a prompt to start. Anything that presses goes on.</summary>
    public static Menu_TitleScreen Title(Menu_TitleScreen screen)
    {
        var start = new Button().Named("Start").Stretched();
        start.Clicked += screen.StartGameButtonPressed;
        // Tagged as a prompt bar, so that the damage notice's own bar takes its place while the notice is up.
        var prompt = Group("Prompt",
            Plate(760f, 110f, Palette.Ink.WithAlpha(0.8f)),
            Text("title_prompt", TextStyle.Outlined with { Size = 56f }).Sized(700f, 90f)).Sized(760f, 110f)
            .Tagged(PopupPrompts.BAR_TAG)
            .Pinned(Anchor.Bottom, 0f, 150f)
            .Bobbing(10f, 1.6f);
        screen.continueText = prompt;
        return Page(screen,
            start.SelectedFirst(),
            Picture("menu/logo").Scaled(LOGO_SCALE).Pinned(Anchor.Top, 0f, -300f).Swaying(2f, 4f),
            prompt,
            DamageNotice(screen));
    }

    /// <summary>A note pinned over the title when saves were found damaged: what started again, and what was kept.</summary>
    private static Modal DamageNotice(Menu_TitleScreen screen)
    {
        var lines = Enumerable.Range(0, 4)
            .Select(_ => Words("", TextStyle.Body with { Size = 40f, Colour = Palette.Ink }).Sized(1040f, 100f)).ToList();
        var ok = Pill("ok", screen.DamageNoticeOkPressed, Hue.Mint, "tick_light", 340f);
        var notice = Popup(Sheet(1340f, 880f,
            Picture("kit/doodle_star").Pinned(Anchor.TopRight, -80f, -70f).Turned(-10f).Scaled(0.7f),
            Icon("warning", 90f).Pinned(Anchor.TopLeft, 170f, -110f),
            Text("save_damaged_title", TextStyle.Heading with { Size = 56f }).Sized(1000f, 120f).Pinned(Anchor.Top, 80f, -105f),
            Column(8f, lines).At(60f, 40f),
            ok.Pinned(Anchor.Bottom, 40f, 95f)).Turned(-1.5f), NoticePrompts("ok"));
        screen.damageNotice = notice.SceneObject;
        screen.damageLines = lines;
        screen.damageOkButton = ok.SceneObject;
        return notice;
    }
}
