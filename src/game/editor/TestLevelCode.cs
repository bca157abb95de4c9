namespace ScrumbleDorrin;

/// <summary>For development: says in the log whether a level code makes a track.</summary>
public sealed class TestLevelCode : Component
{
    public string levelCodeToCheck = "";

    public bool CheckLevelCode()
    {
        bool valid = StringLevelData.Instance.CheckLevelValidity(levelCodeToCheck);
        Log.Info(valid ? "LevelCode valid" : "LevelCode not Valid");
        return valid;
    }
}
