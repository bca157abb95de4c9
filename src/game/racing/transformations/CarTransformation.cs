/*
 * Links a kart to its racer's transformation through five events. SetupTransformation has to come
 * first, because SetProperties, SetKart and SetDefaultActions pass nothing on while no
 * transformation is chosen. After that the Begin, Update, hit and End calls only raise events, and
 * each late frame step moves this object to carTransform.
 */
namespace ScrumbleDorrin;

/// <summary>
/// A kart's six character transformations. It picks its racer's one and passes the moments of a transformation on to
/// it, and to whatever else listens, such as a lap copy.
/// </summary>
public sealed class CarTransformation : Component
{
    public Transformation? dorrinTransformation;
    public Transformation? ossleyTransformation;
    public Transformation? talwickTransformation;
    public Transformation? imbryTransformation;
    public Transformation? bellamineTranformation;
    public Transformation? quentonTransformation;

    public Transformation? transformation { get; private set; }

    /// <summary>What this follows: the kart's physics, or a lap copy's follow point.</summary>
    public Transform? carTransform;

    public float playerOffset;

    public event Action? OnTransformationBegin;
    public event Action<float, bool>? OnTransformationUpdate;
    public event Action? OnPlayerHit;
    public event Action? OnObstacleHit;
    public event Action? OnTransformationEnd;

    public void SetupTransformation(PlayerData.PlayerCharacter character)
    {
        var chosen = character switch
        {
            PlayerData.PlayerCharacter.Dorrin => dorrinTransformation,
            PlayerData.PlayerCharacter.Ossley => ossleyTransformation,
            PlayerData.PlayerCharacter.Talwick => talwickTransformation,
            PlayerData.PlayerCharacter.Imbry => imbryTransformation,
            PlayerData.PlayerCharacter.Bellamine => bellamineTranformation,
            PlayerData.PlayerCharacter.Quenton => quentonTransformation,
            _ => null,
        };
        // An unknown character or an empty slot keeps the earlier choice, which may still be null.
        transformation = chosen ?? transformation;
    }

    public void SetProperties(CarController controller, float offset)
    {
        // Stored even when there is no transformation, because LateFrameStep uses it too.
        playerOffset = offset;
        if (transformation is null)
            return;

        transformation.SetBase(this);
        transformation.SetCarController(controller);
        transformation.SetOffset(offset);
    }

    public void SetDefaultActions()
    {
        // The handlers are bound to the transformation chosen at this moment; a later
        // SetupTransformation does not move them to the new one.
        if (transformation is { } chosen)
            SetActions(chosen.Begin, chosen.UpdateAnimation, chosen.OnPlayerHit, chosen.OnObstacleHit, chosen.End);
    }

    /// <summary>
    /// Handlers are added to those already there and are not removed here, so passing the same set
    /// twice makes each moment run twice. A lap copy can listen beside the kart's own
    /// transformation this way.
    /// </summary>
    public void SetActions(Action begin, Action<float, bool> update, Action player, Action obstacle, Action end)
    {
        OnTransformationBegin += begin;
        OnTransformationUpdate += update;
        OnPlayerHit += player;
        OnObstacleHit += obstacle;
        OnTransformationEnd += end;
    }

    public void SetKart(KartHandler kart) => transformation?.SetKart(kart);

    public void BeginTransformation() => OnTransformationBegin?.Invoke();

    public void UpdateTransformation(float movement, bool inAir) => OnTransformationUpdate?.Invoke(movement, inAir);

    public void EndTransformation() => OnTransformationEnd?.Invoke();

    public void ObstacleHit() => OnObstacleHit?.Invoke();

    public void PlayerHit() => OnPlayerHit?.Invoke();

    public void SetLayers(int sortingLayer, int collisionLayer)
    {
        // The collision layer goes to this object and its children, but the sorting layer only to
        // the chosen transformation.
        SceneObject.SetLayerWithChildren(collisionLayer);
        transformation?.SetSortingLayer(sortingLayer);
    }

    public void SetVisiblity(bool active) => transformation?.SetVisibility(active);

    public void OverrideCarTransform(Transform target) => carTransform = target;

    protected override void LateFrameStep()
    {
        // Without a target the object stays where it is.
        if (carTransform is null)
            return;

        // The offset is added along the world's Y axis and does not turn with the kart: a target
        // at (10, 4) with an offset of 0.5 gives (10, 4.5) at any rotation.
        Transform.Position = carTransform.Position + new Vector2(0f, playerOffset);
        Transform.Rotation = carTransform.Rotation;
    }
}
