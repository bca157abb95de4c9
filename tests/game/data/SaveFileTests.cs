/*
 * Tests the three save files: their format, their recovery and the way they are written. Each
 * singleton reads its file when first used, so a test writes its files before it touches Instance
 * or calls Boot. A save goes first to a draft named after the file and the process number, and
 * only then takes the place of the old file; a damaged file is kept under a name of its own.
 * Drafts, damaged copies and save files lie side by side in SaveFolder.
 */
namespace ScrumbleDorrin.Tests;

public sealed class SaveFileTests : GameTest
{
    private const string PROGRESS = "LevelSaveData";
    private const string SETTINGS = "SettingsSaveData";
    private const string DESIGNS = "StickerSaveData";

    [Fact]
    public void FilesKeepTheirFormat()
    {
        // First use makes both modules write their files with defaults, while the designs have to
        // be saved explicitly on the next line.
        _ = (GameData.Instance, SettingsModule.Instance);
        PatternSaveDataHandler.Instance.SaveStickerData();

        // Compared as a whole, so a renamed, added or reordered setting fails here; the larger
        // files are checked by their openings and a few fragments.
        Assert.Equal(
            """{"firstTimeLevelPlayed":true,"firstTimePlayed":true,"editorTutorialCompleted":false,"sfxEnabled":true,"""
            + "\"musicEnabled\":true,\"motionControlsEnabled\":true,\"rumbleEnabled\":true,\"languageCode\":\"\"}",
            Read(SETTINGS));
        Assert.StartsWith("""{"levelSaveDataArray":[{"LevelID":"zavevezuvu_0","BestTime":-1,"BestPosition":-1},""", Read(PROGRESS));
        Assert.Contains("""[{"TournamentID":"hollow_ghouls_cup","isLocked":false,"minigameCompleted":false,"Best""", Read(PROGRESS));
        Assert.Contains("""[{"LevelCode":"","LevelIndex":0,"BestTime":-1,"BestPosition":-1},""", Read(PROGRESS));
        Assert.Contains("""[{"minigameID":5,"isLocked":true,"starCount":0},{"minigameID":2,""", Read(PROGRESS));
        Assert.Contains("""[{"bodyIndex":0,"layoutIndex":0,"stickerData":[{"stickerType":10,"position":{"x":0,"y":0},""", Read(DESIGNS));
        Assert.EndsWith("""0}],"patternIndex":0,"patternColour":{"r":1,"g":1,"b":1}}]}""", Read(DESIGNS));
    }

    /// <summary>
    /// The cases run from empty text and a wrong root through truncation, wrong types and nulls to
    /// deep nesting, control characters and numbers too large for their type.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[1,2]")]
    [InlineData("""{"levelSaveDataArray":[{"LevelID":"to""")]
    [InlineData("""{"levelSaveDataArray":7,"sfxEnabled":"yes","stickerLayouts":{}}""")]
    [InlineData("""{"levelSaveDataArray":[null],"userLevelSaveData":null,"languageCode":null,"stickerLayouts":null}""")]
    [InlineData("""{"levelSaveDataArray":[{"BestTime":1e999}],"languageCode":"../../x","stickerLayouts":[{},{}]}""")]
    [InlineData("""{"levelSaveDataArray":[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]}""")]
    [InlineData("\u0000\u0001\uFFFD{\"sfxEnabled\":false}")]
    [InlineData("""{"levelSaveDataArray":[{"LevelIndex":1e30}],"rumbleEnabled":1,"stickerLayouts":"ten"}""")]
    public void ADamagedFileLeavesARunningGameAndIsKept(string content)
    {
        // Every file gets the same content, so keys meant for one are unknown keys in the others.
        string[] files = [PROGRESS, SETTINGS, DESIGNS];
        foreach (string file in files)
            WriteSave(file, content);

        Boot();
        Assert.False(GameData.Instance.IsTournementLocked("hollow_ghouls_cup"));
        Assert.Equal("en", SettingsModule.Instance.GetLanguageCode());
        Assert.True(PatternSaveDataHandler.Instance.GetPatternFromLayout(5, 2, out _, out _));
        Assert.True(GameData.Instance.SaveLevelData() && SettingsModule.Instance.SaveSettings());
        Assert.True(PatternSaveDataHandler.Instance.SaveStickerData());

        // The saves above replace the files, and the text that could not be used must survive
        // beside them.
        Assert.All(files, file => Assert.Equal(content, File.ReadAllText(SavePath(file) + ".damaged-1")));
        // Three new files and three kept ones: no draft is left over.
        Assert.Equal(6, Directory.GetFiles(SaveFolder).Length);
    }

    [Fact]
    public void WhatIsSoundInAFileIsUsedAndTheRestTakesItsDefault()
    {
        WriteSave(PROGRESS, """
            {"news":1,"tournamentSaveDataArray":[{"TournamentID":"rocket_cup","isLocked":false},{"TournamentID":"king_cup"}],
             "userLevelSaveData":[{"LevelIndex":3,"LevelCode":"vr7BVhfBhTmGTm8Y"},{"LevelIndex":4,"LevelCode":"oops"}],
             "minigameSaveData":[{"minigameID":3,"starCount":99}]}
            """);
        string odd = """{"bodyIndex":1,"layoutIndex":2,"patternIndex":77,"stickerData":[{"stickerType":2},{"stickerType":-4,"position":null}]}""";
        WriteSave(DESIGNS, $$"""{"stickerLayouts":[{{string.Join(',', Enumerable.Repeat(odd, 18))}}]}""");
        WriteSave(SETTINGS, """{"musicEnabled":false,"firstTimePlayed":false,"languageCode":"fr"}""");

        var game = GameData.Instance;
        // Cup 0 is open by default and rocket_cup by the file; the king_cup entry gives no
        // isLocked and opens nothing.
        Assert.Equal([0, 2], game.allLevelSaveData.tournamentSaveDataArray.Index().Where(cup => !cup.Item.isLocked).Select(cup => cup.Index));
        // Slot 4 holds a code that does not validate, so it counts as empty.
        Assert.Equal([3], Enumerable.Range(0, 9).Where(game.IsUserLevelFilled));
        // The entry of 99 stars comes back as 3.
        Assert.Equal(3, game.GetMinigameStarCount(GameData.PrankMinigame.GrossGoo));

        StickerSaveData[] stickers = [];
        Assert.True(PatternSaveDataHandler.Instance.GetStickerLayout(1, 2, ref stickers));
        // Type 2 is kept, -4 becomes the default 10, and the eight stickers that the file lacks
        // are filled in with 10 as well, which makes ten.
        Assert.Equal([2, .. Enumerable.Repeat(10, 9)], stickers.Select(sticker => sticker.stickerType));
        Assert.Equal(Vector2.Zero, stickers[1].GetPosition());
        Assert.True(PatternSaveDataHandler.Instance.GetPatternFromLayout(1, 2, out int pattern, out _));
        Assert.Equal(0, pattern);

        // Of these two, only musicEnabled stands in the file; the missing sfxEnabled falls back to
        // true.
        Assert.Equal((false, true), (SettingsModule.Instance.GetMusicEnabled(), SettingsModule.Instance.GetSfxEnabled()));
        Assert.Equal("fr", Localisation.Current.Code);
    }

    [Fact]
    public void AFailedWriteIsReportedAndLeavesTheOldFileWhole()
    {
        int failures = 0;
        SaveDataManager.onSaveFailed += () => failures++;
        // Toggling saves at once, which leaves a good file to compare with.
        SettingsModule.Instance.ToggleMusicEnabled();
        string before = Read(SETTINGS);
        Assert.Equal(0, failures);

        // A folder in the draft's place stops even an administrator from writing it.
        Directory.CreateDirectory($"{SavePath(SETTINGS)}.{Environment.ProcessId}.tmp");

        Assert.False(SettingsModule.Instance.SaveSettings());
        ExpectError("could not be written");
        // The write fails at the draft, before the old file is touched.
        Assert.Equal(before, Read(SETTINGS));
        Assert.Equal(1, failures);
    }

    [Fact]
    public void DraftsLeftByAKilledGameAreSweptAndThoseOfARunningOneKept()
    {
        Directory.CreateDirectory(SaveFolder);
        // No system hands out a process number this high, so that writer is surely gone; process 1 always runs.
        string gone = $"{SavePath(SETTINGS)}.2147483000.tmp";
        // Each is kept for its own reason: a living writer, a name without a number, and a draft
        // of another file, which a settings write does not sweep.
        string[] kept = [$"{SavePath(SETTINGS)}.1.tmp", $"{SavePath(SETTINGS)}.notes.tmp", $"{SavePath(PROGRESS)}.2147483000.tmp"];
        foreach (string draft in (string[])[gone, .. kept])
            File.WriteAllText(draft, "half");

        // The first start writes its settings, and that first write sweeps.
        _ = SettingsModule.Instance;

        Assert.False(File.Exists(gone));
        Assert.All(kept, draft => Assert.True(File.Exists(draft), draft));
    }

    [Fact]
    public void ADraftOlderThanTheProcessNowHoldingItsNumberIsSwept()
    {
        Directory.CreateDirectory(SaveFolder);
        // Process 1 started after this draft was written: its writer died and the number was handed on.
        string reused = $"{SavePath(SETTINGS)}.1.tmp";
        File.WriteAllText(reused, "half");
        // Set after the write, which would stamp the file with the present time.
        File.SetLastWriteTimeUtc(reused, new DateTime(2000, 1, 1, 0, 0, 0, DateTimeKind.Utc));

        _ = SettingsModule.Instance;

        Assert.False(File.Exists(reused));
    }

    [Fact]
    public void TheGameRunsWithoutASaveFolder()
    {
        // A plain file under the folder's name keeps the folder from being created, so saving
        // fails, yet the game must reach its menu.
        File.WriteAllText(SaveFolder, "in the way");

        Boot();

        ExpectError("could not be written");
        Assert.Equal("MainMenu", LoadingScene.GetActiveSceneName());
        Assert.Equal("in the way", File.ReadAllText(SaveFolder));
    }

    [Fact]
    public void ADesignSurvivesARestart()
    {
        var store = PatternSaveDataHandler.Instance;
        store.SavePatternToLayout(4, 1, 3, new Colour(1f, 0.5f, 0f, 0.5f));
        store.SaveStickerLayout(4, 1, [new(StickerSaveData.StickerType.worm, new Vector2(0.25f, -1f), 30f)]);
        store.SaveStickerData();
        Restart();

        store = PatternSaveDataHandler.Instance;
        StickerSaveData[] stickers = [];
        Assert.False(store.GetStickerLayout(4, PatternSaveDataHandler.NO_DESIGN, ref stickers));
        Assert.True(store.GetStickerLayout(4, 1, ref stickers));
        Assert.Equal((9, new Vector2(0.25f, -1f), 30f), (stickers[0].stickerType, stickers[0].GetPosition(), stickers[0].rotation));
        Assert.True(store.GetPatternFromLayout(4, 1, out int pattern, out var colour));
        // The alpha of 0.5 is not stored, since patternColour holds only r, g and b, so the colour
        // comes back with the default alpha.
        Assert.Equal((3, new Colour(1f, 0.5f, 0f)), (pattern, colour));
        Assert.False(store.GetStickerLayout(6, 0, ref stickers));
        ExpectError("Layout body or index is out of range");
    }

    [Fact]
    public void APaintingComesBackFromThePackedForm()
    {
        var painting = new PixelTexture(2, 1);
        painting.Write(0, 0, 2, 1, [255, 0, 0, 255, 0, 0, 255, 255]);
        var images = new AllImageSaveData();
        images.images[4].imageData = Png.Encode(painting);
        SaveDataUtilities.SaveObjectToFile(images, "Packed");

        // A fresh object, so the pixels can only come from the file.
        var loaded = new AllImageSaveData();
        Assert.True(SaveDataUtilities.LoadObjectFromSaveFile(ref loaded, "Packed"));
        Assert.Equal(painting.Pixels, Png.Decode(loaded.images[4].imageData!)!.Pixels);
    }

    private string Read(string filename) => File.ReadAllText(SavePath(filename));
}
