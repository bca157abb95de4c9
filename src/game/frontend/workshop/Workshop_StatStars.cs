namespace ScrumbleDorrin;

/// <summary>One stat of the kart being built, shown as a row of stars.</summary>
public sealed class Workshop_StatStars : Component
{
    public Image[] starImages = [];

    /// <summary>Any value above 0 earns at least one star, so that no part looks worthless.</summary>
    public void SetStarValue(float value)
    {
        var shown = StarCount(value, starImages.Length);
        for (var i = 0; i < starImages.Length; i++)
            starImages[i].SetActive(i < shown);
    }

    public static int StarCount(float value, int stars) => (int)MathF.Ceiling(value * stars);
}
