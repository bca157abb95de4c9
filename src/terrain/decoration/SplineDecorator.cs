namespace Zarvel2d;

/// <summary>Dresses the spline on the same object with a material's decorations. The same seeds give the same scenery.</summary>
public sealed partial class SplineDecorator : SplineModifierWithCallbacks
{
    public const string decorationNodeName = "Decorations";

    private static readonly PerRun<DecorationMaterial?> lastUsedMaterial = new();

    public DecorationMaterial? decorationMaterial;

    /// <summary>Added to every sorting order.</summary>
    public int additiveSortInLayer;

    /// <summary>Makes the next rebuild take the material's ranges afresh from its groups.</summary>
    public bool needsToUpdateDecorationMaterial;

    /// <summary>What a scene decorator imposes while it is in control, with <see cref="sceneGradientColor"/>.</summary>
    public DecorationMaterial? sceneDecorationMat;

    public SceneDecoratorUseSettings sceneDecoratorUseSettings = new();

    /// <summary>One for each of the material's holders, in their order; a missing one is 0.</summary>
    public List<int> seeds = [];

    protected override bool NeedsArchitecture => true;

    private bool IsSceneControlled => sceneDecoratorUseSettings.IsInControl();

    public static DecorationMaterial? GetLastUsedMaterial() => lastUsedMaterial.Value;

    public static void SetLastUsedMaterial(DecorationMaterial? mat) => lastUsedMaterial.Value = mat ?? lastUsedMaterial.Value;

    public DecorationMaterial? GetCurrentDecorationMaterial() => IsSceneControlled ? sceneDecorationMat : decorationMaterial;

    public void SetDecorationMaterial(DecorationMaterial? mat) => decorationMaterial = mat;

    public bool ContainsDecorationMaterial(DecorationMaterial? d) => d is not null && d == GetCurrentDecorationMaterial();

    public bool ContainsDecorationGroup(DecorationGroup? g) =>
        GetCurrentDecorationMaterial()?.ContainsDecorationGroup(g) ?? false;

    public bool ContainsEnabledDecorationGroup(DecorationGroup? g) =>
        GetCurrentDecorationMaterial()?.ContainsEnabledDecorationGroup(g) ?? false;

    public override void OnUpdateCallback() => Redecorate(checkForSceneDecorator: true);

    public override void ImmediateCallback() => decorationMaterial?.Purge();

    public override void Reset()
    {
        base.Reset();
        Clear();
    }

    /// <summary>Removes all that the last rebuild made, at once.</summary>
    public void Clear()
    {
        createdMaterials.Clear();
        Utils.DestroyChildNodes(this, decorationNodeName);
    }

    /// <summary>Builds all decorations anew.</summary>
    public void Redecorate(bool checkForSceneDecorator)
    {
        Clear();
        RefreshComponents();
        if (checkForSceneDecorator)
            sceneDecoratorUseSettings.UpdateSceneDecoratorData(this);
        if (GetCurrentDecorationMaterial() is not { groupHolders.Count: > 0 } material || !IsActive || !IsEnabled)
            return;

        spline.RefreshIfMissingData();
        arch?.RefreshIfMissingData();
        Utils.CreateOrFindChildNode(this, decorationNodeName);

        material.WorkOutRangesOnce();
        if (needsToUpdateDecorationMaterial)
        {
            material.RefreshDefaultRange();
            material.RecalculateAutoValues();
            needsToUpdateDecorationMaterial = false;
        }

        var temporalDatas = RefreshAllTemporalData();
        SetGradientColorsToHolders();
        foreach (var tempData in temporalDatas.Where(data => data.holder.IsEnabledAndActiveForEveryone()))
            DecorateGroup(tempData);
    }

    /// <summary>Draws new seeds and rebuilds; later rebuilds repeat the new scenery.</summary>
    public void RandomizeDecorations()
    {
        var temporalDatas = RefreshAllTemporalData();
        RestartDecorationGroupRandomizers(temporalDatas, randomize: true);
        Redecorate(checkForSceneDecorator: true);
    }

    /// <summary>Draws a new seed for one holder, and leaves the others' scenery as it is.</summary>
    public void RandomizeDecorationGroup(SplineDecoratorTemporalData tempData)
    {
        tempData.holder.Group?.Purge();
        tempData.randomizer.Randomize();

        var temporalDatas = RefreshAllTemporalData();
        temporalDatas.Find(data => data.holder == tempData.holder)?.randomizer.commonSeed = tempData.randomizer.commonSeed;
        StoreSeeds(temporalDatas);
        Redecorate(checkForSceneDecorator: false);
    }

    /// <summary>Rebuilds only when the scene decorator above has changed what it hands over.</summary>
    public void RefreshIfSceneDecoratorChanged()
    {
        if (sceneDecoratorUseSettings.UpdateSceneDecoratorData(this))
            Redecorate(checkForSceneDecorator: false);
    }

    public void RefreshDecorationGroup(DecorationGroup g)
    {
        g.Purge();
        Refresh(false);
    }

    protected override void Destroyed()
    {
        decorationMaterial = null;
        base.Destroyed();
    }

    private void DecorateGroup(SplineDecoratorTemporalData tempData)
    {
        if (tempData.holder.Group is { } group && !group.IsEmpty() && spline.Length > 0f)
            new GroupPlacer(this, tempData, group).Decorate();
    }

    /// <summary>Fresh working data for every holder, started from its stored seed.</summary>
    private List<SplineDecoratorTemporalData> RefreshAllTemporalData()
    {
        var holders = GetCurrentDecorationMaterial()?.groupHolders ?? [];
        List<SplineDecoratorTemporalData> temporalDatas =
            [.. holders.Select((holder, id) => new SplineDecoratorTemporalData(holder, id))];
        LoadSeeds(temporalDatas);
        RestartDecorationGroupRandomizers(temporalDatas, randomize: false);
        return temporalDatas;
    }

    private void RestartDecorationGroupRandomizers(List<SplineDecoratorTemporalData> temporalDatas, bool randomize)
    {
        foreach (var tempData in temporalDatas)
        {
            if (randomize)
                tempData.randomizer.Randomize();
            else
                tempData.randomizer.Restart();
        }

        StoreSeeds(temporalDatas);
    }

    private void LoadSeeds(List<SplineDecoratorTemporalData> temporalDatas)
    {
        foreach (var (tempData, seed) in temporalDatas.Zip(seeds))
            tempData.randomizer.commonSeed = seed;
    }

    private void StoreSeeds(List<SplineDecoratorTemporalData> temporalDatas) =>
        seeds = temporalDatas.ConvertAll(tempData => tempData.randomizer.commonSeed);
}
