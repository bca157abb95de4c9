namespace ScrumbleDorrin;

public sealed partial class PlayerData
{
    public enum PlayerCharacter
    {
        Dorrin,
        Ossley,
        Talwick,
        Imbry,
        Bellamine,
        Quenton,
        None,
    }

    /// <summary>One racer's slot. The parts are missing until the workshop has set them.</summary>
    public struct PlayerInfo(int index, bool isAi, Colour colour, PlayerCharacter character, List<Pranks> pranks, int score)
    {
        public int PlayerIndex = index;
        public Colour PlayerColour = colour;
        public PlayerCharacter PlayerCharacter = character;
        public bool IsAi = isAi;
        public KartBodyData? BodyData;
        public KartWheelData? WheelData;
        public KartEngineData? EngineData;

        /// <summary>Which of the body's three designs the kart wears, or -1 for none.</summary>
        public int imageIndex;

        /// <summary>The kart was built by a player in the workshop, not handed to a computer driver.</summary>
        public bool KartBuiltInWorkshop;

        public List<Pranks> SelectedPranks = pranks;
        public int TournamentScore = score;
    }
}
