/*
 * Drives carousels of six buttons by index, mouse and time scale, and checks where they come to
 * rest. Spawn builds the row and hooks up the event, and the index changes and presses gather in
 * two fields, fresh for each case.
 */
namespace ScrumbleDorrin.Tests;

public sealed class CarouselTests : EngineTest
{
    private readonly List<int> reported = [];
    private int presses;

    [Theory]
    [InlineData(false, 0, 0f)]
    [InlineData(true, 5, 1000f)]
    public void SteppingBackFromTheFirstEntryStaysOrGoesTheShortWayRound(bool wraps, int index, float distance)
    {
        var carousel = Spawn(new VKPIDCarousel { wrapEntries = wraps });

        carousel.DecrementIndex();
        Run(4f);

        Assert.Equal(index, carousel.selectedIndex);
        Assert.Equal(distance, carousel.Distance, tolerance: 1f);
        Assert.Equal(Screen.Rect.Centre.X, carousel.entries[index].Transform.Position.X, tolerance: 1f);
        Assert.Equal(wraps ? [5] : [], reported);
    }

    /// <summary>
    /// Over nine frames the mouse moves 36, 126, 450 or 540 pixels. The 36 still count as a tap,
    /// 450 carry on past entry 2 to 3, and a pull to the right stays at the first entry.
    /// </summary>
    [Theory]
    [InlineData(-4f, 0, 1)]
    [InlineData(-14f, 1, 0)]
    [InlineData(-50f, 3, 0)]
    [InlineData(60f, 0, 0)]
    public void AFlingCarriesOnToAnEntryAndOnlyATapPressesOne(float stepPerFrame, int index, int expectedPresses)
    {
        var carousel = Spawn(new VKPIDCarousel());

        Devices.MoveMouse(Screen.Rect.Centre);
        Devices.SetMouseButton(down: true);
        Step();
        for (var frame = 1; frame <= 9; frame++)
        {
            Devices.MoveMouse(Screen.Rect.Centre + new Vector2(frame * stepPerFrame, 0f));
            Step();
        }

        Devices.SetMouseButton(down: false);
        Run(4f);

        Assert.Equal(index, carousel.selectedIndex);
        Assert.Equal(expectedPresses, presses);
    }

    [Fact]
    public void APauseInTheMiddleOfAGlideDoesNotLoseTheRow()
    {
        var carousel = Spawn(new VKPIDSnapCarousel { snapPoints = [0f, 150f, 700f] });
        carousel.ForceIndex(2);
        Step(10);

        // At scale 0 frames still run but no time passes, so the glide must pick up where it was.
        Time.Scale = 0f;
        Step(3);
        Time.Scale = 1f;
        Run(4f);

        Assert.Equal(700f, carousel.Distance, tolerance: 1f);
        Assert.Equal([1, 2], reported);
    }

    private T Spawn<T>(T carousel)
        where T : Carousel
    {
        carousel.entries = [.. Enumerable.Range(0, 6).Select(_ => NewEntry())];
        carousel.anchor = new SceneObject("Anchor", carousel.entries).Transform;
        carousel.CarouselIndexChangedEvent += reported.Add;
        new Canvas().With(carousel.With(carousel.anchor)).Spawn();
        // One frame lets the layout settle before a test touches the row.
        Step();
        return carousel;
    }

    private SceneObject NewEntry()
    {
        var button = new Button();
        button.Rect.Size = new Vector2(180f);
        button.Clicked += () => presses++;
        return button.SceneObject;
    }
}
