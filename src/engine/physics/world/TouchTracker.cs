namespace Cutout;

/// <summary>Turns the pairs of colliders that touch in each step into enter, stay and exit calls.</summary>
internal sealed class TouchTracker(bool isTrigger)
{
    private OrderedDictionary<(int, int), Collision> before = [];
    private OrderedDictionary<(int, int), Collision> now = [];

    /// <summary>Notes a touch of this step; a pair counts once, however often it is found.</summary>
    public void Add(in Collision touch)
    {
        var (a, b) = (touch.Own.Appearance, touch.Other.Appearance);
        now.TryAdd((Math.Min(a, b), Math.Max(a, b)), touch);
    }

    public void Report()
    {
        foreach (var (pair, touch) in before)
        {
            if (!now.ContainsKey(pair))
                Tell(TouchPhase.Exit, touch);
        }

        for (var i = 0; i < now.Count; i++)
        {
            var (pair, touch) = now.GetAt(i);
            var isNew = !before.ContainsKey(pair);

            // An earlier call may have switched one of them off; what never entered must not leave either.
            if (touch.Own.IsRunning && touch.Other.IsRunning)
                Tell(isNew ? TouchPhase.Enter : TouchPhase.Stay, touch);
            else if (isNew)
                now.RemoveAt(i--);
        }

        (before, now) = (now, before);
        now.Clear();
    }

    private void Tell(TouchPhase phase, in Collision touch)
    {
        TellOneSide(phase, touch);
        TellOneSide(phase, new Collision(touch.Other, touch.Own, touch.Point, -touch.Normal));
    }

    private void TellOneSide(TouchPhase phase, in Collision touch)
    {
        TellObject(touch.Own.SceneObject, phase, touch);
        if (touch.Own.Body is { } body && body.SceneObject != touch.Own.SceneObject)
            TellObject(body.SceneObject, phase, touch);
    }

    private void TellObject(SceneObject listener, TouchPhase phase, in Collision touch)
    {
        var components = listener.ComponentList;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i].IsRunning)
                components[i].RaiseTouch(phase, isTrigger, touch);
        }
    }
}
