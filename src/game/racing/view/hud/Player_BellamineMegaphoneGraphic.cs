namespace ScrumbleDorrin;

/// <summary>The tiger cub and her megaphone, bursting up over a racer's kart when her roar lands.</summary>
public sealed class Player_BellamineMegaphoneGraphic : Component
{
    public required SkeletonGraphic skeletonGraphic;

    public void PlayMegaPhoneAnimation() =>
        skeletonGraphic.Skeleton.Play("intro_megaphone_with_bellamine").Queue("finish_megaphone_with_bellamine");
}
