namespace Cutout;

/// <summary>A tween that changes nothing and exists for its callbacks.</summary>
internal sealed class DelayedCall : Tween
{
    public DelayedCall(SceneNode? target, float seconds, Action callback)
        : base(target, Ease.Linear)
    {
        Duration = Math.Max(seconds, 0f);
        OnComplete(callback);
    }

    private protected override void Show(float progress, int lap)
    {
    }

    private protected override void ShowStart()
    {
    }
}
