namespace Zarvel2d;

/// <summary>How a kind of terrain looks and collides. Any number of terrains share one.</summary>
public sealed partial class Terrain2DMaterial
{
    public enum FillType { TEXTURE, COLOR, NONE }

    public string name = "";

    /// <summary>The size of the edge and corner sprites.</summary>
    public float scale = 1f;

    /// <summary>Shifts every strip out of the solid.</summary>
    public float offset;
    public TerrainTextureList grounds = new();

    /// <summary>Right walls, and left ones too while <see cref="mirrorWallSprites"/> is set.</summary>
    public TerrainTextureList walls = new();
    public TerrainTextureList wallsLeft = new();
    public TerrainTextureList ceilings = new();

    /// <summary>Only the first is used, and it needs a repeating texture of its own.</summary>
    public TerrainTextureList fills = new();
    public bool useCorners = true;

    /// <summary>Turns placed corners by the outline's normal rather than by one of the edges that meet there.</summary>
    public bool cornersFollowsPath;
    public CornerSpritesData cornerSprites = new();
    public SortingSettings sortingSettings = new();

    /// <summary>Ends the strips square where the side changes, rather than mitred into the next side's.</summary>
    public bool splitPaths = true;
    public Material? material;
    public SplineColliderSettings colliderSettings = new();
    public int objectLayer;
    public Colour colorFill = new(0.5f, 0.5f, 0.5f);
    public FillType fillType = FillType.NONE;
    public bool mirrorWallSprites = true;

    /// <summary>Empties the sprite lists and restores how they are laid; corner pieces, sorting and fill kind stay.</summary>
    public void Reset()
    {
        material = null;
        objectLayer = 0;
        scale = 1f;
        offset = 0f;
        colliderSettings = new SplineColliderSettings();
        splitPaths = useCorners = true;
        (grounds, walls, wallsLeft, ceilings, fills) = (new(), new(), new(), new(), new());
    }

    public TerrainTextureList GetMaterialList(TerrainType type) => type switch
    {
        TerrainType.GROUND => grounds,
        TerrainType.RIGHT_WALL => walls,
        TerrainType.LEFT_WALL => wallsLeft,
        TerrainType.CEILING => ceilings,
        TerrainType.FILL => fills,
        _ => new TerrainTextureList(),
    };

    /// <summary>Brings what was stored in an earlier form up to date; the builders call it before each use.</summary>
    public void RefreshIfMissingData() => UpdateCornersToV2();

    public void UpdateCornersToV2() => cornerSprites.UpdateCornersToV2();

    /// <summary>Drops the entries that have no sprite from every list.</summary>
    public void Purge()
    {
        foreach (var type in Enum.GetValues<TerrainType>())
            GetMaterialList(type).Purge();
    }

    public bool IsMaterialTextureInfoEmpty(TerrainType type) => GetMaterialList(type).IsEmpty();

    /// <summary>The side whose sprites and sorting a run of this type uses.</summary>
    public TerrainType GetCurrentTerrainType(TerrainType type) =>
        type == TerrainType.LEFT_WALL && mirrorWallSprites ? TerrainType.RIGHT_WALL : type;

    /// <summary>How far out of the solid a side's strips lie.</summary>
    public float GetOffsetByType(TerrainType type) => offset + GetMaterialList(type).offset;

    public Sprite? GetSpriteFromTerrainTypeAtIndex(TerrainType type, int index) => GetMaterialList(type).GetSpriteAt(index);

    public Sprite? GetRandomSpriteFromTerrainType(TerrainType type) => GetMaterialList(type).GetSpriteAt(RandomIndex(type));

    public MaterialTextureInfo GetRandomMaterialTextureInfo(TerrainType type) =>
        GetMaterialList(type).GetMaterialTextureInfoAt(RandomIndex(type));

    private int RandomIndex(TerrainType type) => Rng.Shared.Range(0, GetMaterialList(type).Count);
}
