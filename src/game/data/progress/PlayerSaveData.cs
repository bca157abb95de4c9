using System.Text.Json.Serialization;

namespace ScrumbleDorrin;

/// <summary>A player's choice of character and kart, in a form that can be saved.</summary>
public sealed class PlayerSaveData
{
    public int playerCharacterIndex;
    public int bodyIndex;
    public int wheelIndex;
    public int engineIndex;
    public int patternIndex;

    [JsonIgnore]
    public PlayerData.PlayerCharacter playerCharacter
    {
        get => (PlayerData.PlayerCharacter)playerCharacterIndex;
        set => playerCharacterIndex = (int)value;
    }
}
