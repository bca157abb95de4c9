/*
 * Builds a small park race and checks what a scenery shuffle may change. The one test takes the
 * drawn props of a ground and the placed items as text, refreshes the sceneries that
 * ShuffleScenery hands out, and takes both again. The main ground's props must differ, the items
 * must stay put, and the two lap pieces must match before and after.
 */
using Zarvel2d;
using ScrumbleDorrin.Scenes;

namespace ScrumbleDorrin.Tests;

public sealed class RaceSceneryTests : GameTest
{
    [Fact]
    public void ARaceShufflesTheTracksPropsButNotItsItemsAndKeepsBothEndsOfALapAlike()
    {
        GameScenes.Prepare();
        foreach (var bundle in (string[])["shared_global_atlases", "shared_global", "shared_level", "shared_park"])
            Bundle.Load(Path.Combine(Engine.Host.ContentFolder, "Android", "assets", bundle));
        var track = TrackFile.Parse("test.track", "location park\nground 0 0, 60 4, 120 0, 300 0\nobstacle hedge 150\nbox 90\ntoken 200");
        var (site, race) = RaceScene.Build(Stage.Active, track);
        RunUntil(() => race.canPause);

        // Where each of a ground's props stands, from the ground's own start.
        string[] Props(BezierSpline ground) =>
        [
            .. ground.Require<GroundScenery>().Lines
                .SelectMany(line => line.GetAllInChildren<SpriteRenderer>())
                .Select(prop => $"{prop.Sprite?.Name} {prop.Transform.Position - ground.Transform.Position:0.00}")
                .Order(),
        ];
        // Unlike the props these are not sorted, so the comparison holds only while the site also
        // keeps its items in the same order.
        string[] Items() =>
        [
            .. site.GetAllInChildren<Obstacle>().Select(item => $"{item.GetType().Name} {item.Transform.Position}"),
            .. site.Collectables.GetAllInChildren<Component>().Where(item => item is PrankAmmo or TransformationToken)
                .Select(item => $"{item.GetType().Name} {item.Transform.Position}"),
        ];

        // Both are arrays of finished text, so the later refresh cannot change the first reading.
        var (props, items) = (Props(site.Main), Items());
        Assert.NotEmpty(props);
        Assert.Equal(Props(site.FirstLapPiece), Props(site.LastLapPiece));

        // The next race of the track, in the same run.
        foreach (var scenery in site.ShuffleScenery())
            scenery.Refresh(false);

        // Sorted text differs only if a sprite or an offset changed, not if the same props merely
        // swapped order.
        Assert.NotEqual(props, Props(site.Main));
        Assert.Equal(items, Items());
        Assert.Equal(Props(site.FirstLapPiece), Props(site.LastLapPiece));
        Assert.Same(race.decoratorSplinesToRandomise[0], site.Backstage.Get<GroundScenery>());
    }
}
