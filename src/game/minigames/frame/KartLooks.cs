namespace ScrumbleDorrin;

/// <summary>Dresses a minigame kart's skeleton in its parts and driver.</summary>
internal static class KartLooks
{
    /// <summary>False, with the error logged, when there is no skeleton to dress.</summary>
    public static bool Dress(
        Skeleton? skeleton, PlayerData.PlayerCharacter character, KartBodyData body, KartEngineData engine,
        KartWheelData wheels, bool withSeatBelt)
    {
        if (skeleton == null)
        {
            Log.Error("Skeleton is null");
            return false;
        }

        var parts = KartSkins.Of(character, body, engine, wheels);
        skeleton.Wear(withSeatBelt ? [KartSkins.SeatBelt(character), .. parts] : parts);
        return true;
    }
}
