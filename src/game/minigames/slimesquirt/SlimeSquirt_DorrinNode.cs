namespace ScrumbleDorrin;

/// <summary>
/// A waypoint of Dorrin's walk through the park: where he may go next, how long he dawdles there, and how large and how
/// far forward he is drawn on his way to it.
/// </summary>
public sealed class SlimeSquirt_DorrinNode : Component
{
    public SlimeSquirt_DorrinNode[] attachedNodes = [];
    public float minWaitTime;
    public float maxWaitTime;

    /// <summary>A node he passes through without stopping, and never turns back at.</summary>
    public bool connectingNode;

    public float dorrinScale = 0.4f;
    public int sortOrder;

    public Vector2 Position => Transform.Position;

    public SlimeSquirt_DorrinNode GetNextNode(SlimeSquirt_DorrinNode? previousNode) =>
        connectingNode && previousNode != null ? GetConnectingNode(previousNode) : GetRandomNode();

    public SlimeSquirt_DorrinNode GetRandomNode() => attachedNodes[Rng.Shared.Range(0, attachedNodes.Length)];

    public SlimeSquirt_DorrinNode GetConnectingNode(SlimeSquirt_DorrinNode previousNode)
    {
        var onwards = attachedNodes.Where(node => node != previousNode).ToArray();
        return onwards.Length == 0 ? GetRandomNode() : onwards[Rng.Shared.Range(0, onwards.Length)];
    }

    public float GetWaitTime() => Rng.Shared.Range(minWaitTime, maxWaitTime);
}
