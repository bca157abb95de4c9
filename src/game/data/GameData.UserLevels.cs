namespace ScrumbleDorrin;

// The slots for tracks made in the editor.
public sealed partial class GameData
{
    /// <summary>The level code of the user track being edited or raced; empty when there is none.</summary>
    public string UserLevelString = "";

    /// <summary>The slot that the user track came from or goes to.</summary>
    public UserLevelSaveData? currentUserLevel;

    /// <summary>
    /// Whether the track in the editor holds changes that no slot has kept yet. It outlives a test race, which takes the
    /// track away and brings it back, so that the way out still knows what would be lost.
    /// </summary>
    public bool userLevelUnsaved;

    public bool IsUserLevelFilled(int index) => FindUserLevel(index) is { LevelCode: not "" };

    /// <summary>The code kept in a slot; empty for a free slot or one that does not exist.</summary>
    public string GetUserLevelCode(int index) => FindUserLevel(index)?.LevelCode ?? "";

    public void SetCurrentUserLevel(int index, bool overwriteUserLevelString)
    {
        if (FindUserLevel(index) is not { } slot)
            return;

        currentUserLevel = slot;
        if (overwriteUserLevelString)
            UserLevelString = slot.LevelCode;
    }

    public void SetCurrentUserLevel(UserLevelSaveData userLevelData) => currentUserLevel = userLevelData;

    public void ClearCurrentUserLevelSelection()
    {
        currentUserLevel = null;
        UserLevelString = "";
    }

    /// <summary>Stores the user track in the current slot, in memory.</summary>
    public void OverwriteCurrentUserLevel() => StoreUserLevel(currentUserLevel);

    public void OverwriteUserLevelIndex(int index)
    {
        SetCurrentUserLevel(index, overwriteUserLevelString: false);
        StoreUserLevel(FindUserLevel(index));
    }

    public void UpdateUserLevelSaveData(string levelCode, int position)
    {
        foreach (var slot in allLevelSaveData.userLevelSaveData.Where(slot => slot.LevelCode == levelCode))
            slot.BestPosition = SaveRecords.BetterPosition(slot.BestPosition, position);
    }

    public LevelEditor.UserLevelTheme GetUserLevelType() => StringLevelData.GetLevelThemeFromString(UserLevelString);

    private UserLevelSaveData? FindUserLevel(int index) =>
        Array.Find(allLevelSaveData.userLevelSaveData, slot => slot.LevelIndex == index);

    private void StoreUserLevel(UserLevelSaveData? slot)
    {
        slot?.SetLevelCode(UserLevelString);
        Log.Info("Added new user generated level. level code = " + UserLevelString);
    }
}
