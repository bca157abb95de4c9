/*
 * Builds the holder that carries all six racers' transformations on a kart. Each transformation is
 * made with its pictures, stored in its own field of the holder, and then dressed: given a scene
 * object under which its parts are hung. Most pictures are puppets, a skeleton with an animator
 * that starts inactive and moves between states on triggers. The dinosaur and the books also have
 * a trigger box whose event is tied to their collision handler here.
 */
using Zarvel2d;

namespace ScrumbleDorrin.Scenes;

/// <summary>The six transformations that ride along on every kart, each waiting for its racer to pick it.</summary>
public static class TransformationRig
{
    private const string RIGS = "transformations/";
    private const string IN_AIR = "in_air";
    private const int BOOKS = 4;

    /// <summary>Drawn for a page of a picture book, they are too small to read at racing distance.</summary>
    private const float BOOK_SIZE = 1.6f;

    private static readonly string[] bookSkins = ["book_blue", "book_mint", "book_coral", "book_grape"];

    public static CarTransformation Build(Transform follow)
    {
        var holder = new CarTransformation
        {
            carTransform = follow,
            dorrinTransformation = Dinosaur(),
            ossleyTransformation = new OssleyTransformation { dust = Puppet("flight/flight", "fly", BEGIN) },
            talwickTransformation = Books(),
            imbryTransformation = new ImbryTransformation { song = Puppet("song/song", "sing", BEGIN) },
            bellamineTranformation = new BellamineTransformation { megaphone = Megaphone() },
            quentonTransformation = new QuentonTransformation { fart = Puppet("gas/gas", "puff", BEGIN) },
        };
        // A further transformation needs its field above, a place in this list and an arm in
        // Dressed. Without the list entry it never joins the holder's objects.
        Transformation[] all =
        [
            holder.dorrinTransformation, holder.ossleyTransformation, holder.talwickTransformation,
            holder.imbryTransformation, holder.bellamineTranformation, holder.quentonTransformation,
        ];
        return holder.Named("Transformation").With(all.Select(Dressed));
    }

    private const string BEGIN = Transformation.BEGIN;
    private const string END = Transformation.END;

    /// <summary>Gives a transformation an object of its own, with its pictures.</summary>
    private static SceneObject Dressed(Transformation transformation)
    {
        // The object is named after the type without its suffix, so DorrinTransformation becomes
        // "Dorrin".
        var name = transformation.GetType().Name.Replace(nameof(Transformation), "");
        var holder = new SceneObject(name).With(transformation);
        // The parts were built as loose objects, and this is where they get their parent. A type
        // with no arm still receives an object, but its pictures stay outside it.
        return transformation switch
        {
            DorrinTransformation dino => holder.With(dino.dinosaur.SceneObject, dino.trigger, dino.shadow, dino.backTransform, dino.frontTransform),
            OssleyTransformation flight => holder.With(flight.dust.SceneObject),
            TalwickTransformation books => holder.With([books.bookSpline, books.trigger, .. books.bookSkeletons]),
            ImbryTransformation song => holder.With(song.song.SceneObject),
            BellamineTransformation megaphone => holder.With(megaphone.megaphone.SceneObject),
            QuentonTransformation gas => holder.With(gas.fart.SceneObject),
            _ => holder,
        };
    }

    private static DorrinTransformation Dinosaur()
    {
        // IN_AIR names both a state and the flag that drives it. A jump goes from run to in_air,
        // and clearing the flag leads to landed, which replays the run clip. Landed is also listed
        // as a way into in_air, or a second jump would never show. The intro is not listed, so a
        // flag raised during it waits until run is reached.
        var dinosaur = Puppet(
            "dinosaur/dinosaur",
            new AnimatorState("run"),
            AnimatorState.OnTrigger(BEGIN, then: "run"),
            AnimatorState.OnTrigger(END),
            new AnimatorState(IN_AIR) { When = animator => animator.GetBool(IN_AIR), From = ["run", "landed"] },
            new AnimatorState("landed") { Clip = "run", When = animator => !animator.GetBool(IN_AIR), From = [IN_AIR] });
        // Its reach runs well ahead of the chassis, so that it meets an obstacle steps before the kart would hit it.
        var trigger = new OnTriggerFunction { triggerType = OnTriggerFunction.TriggerType.NONE }
            .Named("Trigger")
            .With(new BoxCollider { IsTrigger = true, Size = new Vector2(4.4f, 2.6f), Offset = new Vector2(1.2f, 1f) });
        // The shadow's span and shift repeat those of the kart's own shadow in KartTemplate, and
        // the markers stand at the same axle distance. Change them together, or the shadow will
        // shift when the dinosaur takes over.
        var dino = new DorrinTransformation
        {
            dinosaur = dinosaur,
            trigger = trigger.SceneObject,
            shadow = new CarShadow { sizeOfSprite = 1.155f, xOffset = 0.12f }
                .Named("Shadow")
                .With(new SpriteRenderer { Sprite = Assets.Sprite("effects/shadow"), SortingOrder = -20 }),
            backTransform = Point("Back", -KartTemplate.AXLE),
            frontTransform = Point("Front", KartTemplate.AXLE),
        };
        // Subscribed last because each side needs the other: the transformation is created with
        // the trigger's object, and the handler belongs to the transformation.
        trigger.OnAnyEnter += dino.OnCollision;
        return dino;
    }

    private static TalwickTransformation Books()
    {
        // A flat ring round the kart, a little above its middle, so that the books pass in front and behind the driver.
        var ring = new BezierSpline().Named("Book Path");
        // Four points, right, top, left and bottom, closed into a loop. The ring spans 3.8 across
        // and 2.1 in height, centred at about 1.15 above the axles.
        ring.SetPoints([new(1.9f, 1.1f), new(0f, 2.2f), new(-1.9f, 1.1f), new(0f, 0.1f)], loop: true);
        // The box reaches from -1.9 to 3.1 along the road: level with the ring behind, but 1.2
        // beyond it in front, so things ahead are met before the books get there.
        var trigger = new OnTriggerFunction { triggerType = OnTriggerFunction.TriggerType.NONE }
            .Named("Trigger")
            .With(new BoxCollider { IsTrigger = true, Size = new Vector2(5f, 2.8f), Offset = new Vector2(0.6f, 1f) });
        var books = new TalwickTransformation
        {
            bookSpline = ring,
            trigger = trigger.SceneObject,
            bookSkeletons = [.. Enumerable.Range(0, BOOKS).Select(Book)],
        };
        trigger.OnAnyEnter += books.OnCollision;
        return books;
    }

    private static SkeletonRenderer Book(int index)
    {
        // The remainder keeps the index inside the skin list. Four books get a skin each; a fifth,
        // with index 4, would start again at book_blue.
        var skeleton = new Skeleton(RIGS + "books/books").Wear(bookSkins[index % bookSkins.Length]);
        var renderer = new SkeletonRenderer(skeleton);
        new SceneObject($"Book {index + 1}").With(skeleton, renderer).Scaled(BOOK_SIZE);
        return renderer;
    }

    /// <summary>
    /// Start and scream both fall back to idle, so the megaphone can scream again and again. The
    /// end state names no successor and is left only by another trigger.
    /// </summary>
    private static PuppetLook Megaphone() => Puppet(
        "megaphone/megaphone",
        new AnimatorState("idle"),
        AnimatorState.OnTrigger("start", then: "idle"),
        AnimatorState.OnTrigger("scream", then: "idle"),
        AnimatorState.OnTrigger(END));

    /// <summary>
    /// The common pattern: the intro trigger plays once and hands over to the loop, while the end
    /// state leads nowhere by itself.
    /// </summary>
    private static PuppetLook Puppet(string rig, string loop, string intro) => Puppet(
        rig, new AnimatorState(loop), AnimatorState.OnTrigger(intro, then: loop), AnimatorState.OnTrigger(END));

    private static PuppetLook Puppet(string rig, params AnimatorState[] states)
    {
        var skeleton = new Skeleton(RIGS + rig);
        var renderer = new SkeletonRenderer(skeleton);
        var animator = new Animator(states) { Skeleton = skeleton };
        var look = new PuppetLook { renderer = renderer, animator = animator };
        // Named after the last part of the path, so "flight/flight" gives "flight"; with no slash
        // the search yields -1 and the whole name is kept. It starts inactive, so it must be
        // activated before its triggers can show anything.
        new SceneObject(rig[(rig.LastIndexOf('/') + 1)..]).With(skeleton, renderer, animator, look).Inactive();
        return look;
    }

    private static Transform Point(string name, float x) => new SceneObject(name).At(x, 0f).Transform;
}
