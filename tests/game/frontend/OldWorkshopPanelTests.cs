/*
 * Plays one player's kart part panel with the keyboard and checks the chosen parts, the active
 * column and the events raised. Build assembles three carousels, their selection images and a kart
 * preview by hand, then spawns them on a canvas. The test subscribes to the panel's events before
 * InitPlayerArea hands it the parts, and Press feeds it keys one at a time.
 */
using ScrumbleDorrin.Scenes;
using static ScrumbleDorrin.Scenes.Kit;

namespace ScrumbleDorrin.Tests;

public sealed class OldWorkshopPanelTests : GameTest
{
    /// <summary>
    /// The scenes and the shared atlas bundle are loaded before a panel is built by hand, as no
    /// menu scene is opened here to do it.
    /// </summary>
    public OldWorkshopPanelTests()
    {
        GameScenes.Prepare();
        Bundle.Load(Path.Combine(Engine.Host.ContentFolder, "Android", "assets", "shared_global_atlases"));
    }

    [Fact]
    public void UpAndDownTurnAPartLeftAndRightChooseTheCarouselAndSelectCountsOnToReady()
    {
        var panel = Build();
        List<string> heard = [];
        panel.OnReady += player => heard.Add($"ready {player}");
        panel.OnCancelReady += player => heard.Add($"cancel {player}");
        panel.OnAbort += player => heard.Add($"abort {player}");
        panel.InitPlayerArea(0, KartParts.Bodies, KartParts.Engines, KartParts.Wheels);

        // Traced: Down takes body 1, Right moves to the engines, two Downs take engine 2, Left and
        // two Rights end on the wheels, and Up leaves wheel 0 chosen.
        Press(Key.Down, Key.Right, Key.Down, Key.Down, Key.Left, Key.Right, Key.Right, Key.Up);
        Assert.Same(KartParts.Bodies[1], panel.bodySelectCarousel.GetSelectedKartPart());
        Assert.Same(KartParts.Engines[2], panel.engineSelectCarousel.GetSelectedKartPart());
        Assert.Same(KartParts.Wheels[0], panel.wheelSelectCarousel.GetSelectedKartPart());
        Assert.Equal(2, panel.activeCarouselIndex);
        Assert.Equal([false, false, true], panel.selectionImages.Select(image => image!.IsActive));

        // Enter moves the active index from 2 to 3, which is ready. Down and Left then change
        // nothing, so the wheel stays at 0.
        Press(Key.Enter, Key.Down, Key.Left);
        Assert.True(panel.isReady);
        Assert.Equal((3, 0), (panel.activeCarouselIndex, panel.wheelSelectCarousel.selectedIndex));

        // Four presses raise just two events, cancel and then abort, which fits stepping back
        // through 3, 2, 1 and 0 and then out.
        Press(Key.Escape, Key.Escape, Key.Escape, Key.Escape);
        Assert.False(panel.isReady);
        Assert.Equal(["ready 0", "cancel 0", "abort 0"], heard);
    }

    private void Press(params Key[] keys)
    {
        foreach (var key in keys)
        {
            // Four frames pass after each key, so that one press is dealt with before the next
            // arrives.
            Devices.Press(key);
            Step(4);
        }
    }

    private Workshop_OldPlayerArea Build()
    {
        var (bodies, engines, wheels) = (Carousel(6), Carousel(3), Carousel(3));
        var panel = new Workshop_OldPlayerArea
        {
            bodySelectCarousel = bodies,
            engineSelectCarousel = engines,
            wheelSelectCarousel = wheels,
            selectionImages = [.. Enumerable.Range(0, 3).Select(_ => new SceneObject("Selection"))],
            kartSkeletonDisplay = KartPreview.Build(),
        };
        ScreenCanvas(Group("Panel", [bodies, engines, wheels, panel.kartSkeletonDisplay.rectTransform, .. panel.selectionImages.Select(image => image!.Transform)]).With(panel)).Spawn();
        Step(2);
        return panel;
    }

    private static Workshop_PartCarousel Carousel(int count)
    {
        List<SceneObject> entries = [.. Enumerable.Range(0, count).Select(_ => new SceneObject("Entry").With(new Workshop_PartCarouselEntry()))];
        // The anchor takes the same entry objects that the carousel lists, so what it scrolls and
        // what it counts stay in step.
        var anchor = Group("Anchor", entries);
        return Group("Carousel", anchor).With(new Workshop_PartCarousel { anchor = anchor.Transform, entries = entries })
            .Require<Workshop_PartCarousel>();
    }
}
