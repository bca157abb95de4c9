/*
 * Places landmarks, signs and flags along the road's far edge. Each prop first makes room for
 * itself by clearing scattered scenery over its own width. Stand is the shared way to do this for
 * small props, and Flag hangs a chain of physics links from the pole that Stand returns, with a
 * trigger zone on the road to set it moving.
 */
namespace ScrumbleDorrin.Scenes;

/// <summary>What a track file can stand behind the road.</summary>
internal static class RoadsideItems
{
    /// <summary>Things that stand on the road's far edge have their feet this far in.</summary>
    public const float ON_THE_EDGE = -0.2f;

    private const float FLAG_HEIGHT = 2.5f;
    private const int FLAG_LINKS = 6;
    private const float FLAG_BEND_DEGREES = 7f;

    public static void Landmark(TrackSite site, TrackItem item)
    {
        var folder = $"{site.Track.Location.Name}/landmarks/";
        // Only landmarks in the folder of the track's own location can be named, by what follows
        // the folder. ToDictionary throws if two bundles hold a sprite of the same name.
        var sprite = item.OneOf(Assets.Bundles.SelectMany(bundle => bundle.Sprites)
            .Where(sprite => sprite.Name.StartsWith(folder))
            .ToDictionary(sprite => sprite.Name[folder.Length..]));

        // A height in the track file adds to the location's lift and does not replace it.
        var lift = site.Track.Location.LandmarkLift + (item.Height ?? 0f);
        site.AddScenery(new SpriteRenderer { Sprite = sprite }.Sorted(SceneryOrder.Landmarks).At(site.RoadsideAt(item.X, lift)));
        site.Clear(item.X + sprite.Bounds.Left, item.X + sprite.Bounds.Right, SceneryOrder.Trees, SceneryOrder.Buildings, SceneryOrder.Roadside);
    }

    public static void JumpSign(TrackSite site, TrackItem item) => Stand(site, "course/jump_sign", item.X);

    public static void Flag(TrackSite site, TrackItem item)
    {
        var pole = Stand(site, "course/flag_pole", item.X);
        var sprite = Assets.Sprite("course/flag");
        var length = sprite.Bounds.Width / FLAG_LINKS;
        var links = new PhysicsBody[FLAG_LINKS];
        for (var i = 0; i < FLAG_LINKS; i++)
        {
            // Each link's anchor lies one length to its left, on the previous link's origin, or on
            // the pole's side for the first. With a flag 1.2 wide, links sit at 0.2, 0.4 and so on
            // to 1.2, and six joints of 7 degrees bend it by 42 at most.
            var hinge = new HingeJoint
            {
                ConnectedBody = i == 0 ? null : links[i - 1],
                Anchor = new Vector2(-length, 0f),
                Limits = (-FLAG_BEND_DEGREES, FLAG_BEND_DEGREES),
            };
            links[i] = new PhysicsBody { Mass = 0.004f, Inertia = 0.0002f, GravityScale = 0.15f, Drag = 1f }.With(hinge).At((i + 1) * length, 0f);
        }

        var picture = new MeshRenderer().Sorted(SceneryOrder.Stands);
        var cloth = new Cloth { joints = links, sprite = sprite, renderer = picture };
        var flag = new LamppostFlag { cloth = cloth };
        var relay = new OnTriggerFunction { triggerType = OnTriggerFunction.TriggerType.PLAYER };
        relay.OnPlayerEnter += flag.OnPlayerEnter;

        site.Add(new SceneObject("Flag", [picture, cloth, flag, .. links]).At(pole.Transform.Position + new Vector2(0f, FLAG_HEIGHT)));
        site.Add(new SceneObject("Flag Breeze", site.Zone(item.X - 1f, item.X + 1f), relay));
    }

    /// <summary>Stands a sprite on the road's far edge, with no scattered prop in its way.</summary>
    public static SpriteRenderer Stand(TrackSite site, string id, float x)
    {
        // The bounds are relative to the prop, so adding x gives the stretch of road to clear.
        var prop = Scenery.Prop(id, SceneryOrder.Signs).At(site.RoadsideAt(x, ON_THE_EDGE));
        site.Clear(x + prop.LocalBounds.Left, x + prop.LocalBounds.Right, SceneryOrder.Roadside);
        return site.Add(prop);
    }
}
