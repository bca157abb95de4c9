/*
 * Checks the workshop, where a player picks a body, then engine, wheels and design on a sheet of
 * parts, and goes on to the race select or the painter. Tests call a player area's methods or
 * press keys, then let time run, because the kart, the sheet and the marks move into place over a
 * while. OpenWorkshop serves one player and OpenWorkshopFor several, both on top of OpenMenus. The
 * layout tests turn what is drawn into boxes with DrawnBox, ScreenBox and BoxOn, so that parts are
 * compared in one common space.
 */
using ScrumbleDorrin.Scenes;
using Screens = ScrumbleDorrin.Menu_ScreenManager.AppScreens;

namespace ScrumbleDorrin.Tests;

public sealed class WorkshopTests : GameTest
{
    private static Menu_ScreenManager Menus => (Menu_ScreenManager)ScreenManager.Instance!;

    /// <summary>
    /// The area used when one person plays. Tests with several players take theirs from
    /// multiplayerPlayerAreas instead.
    /// </summary>
    private static Workshop_PlayerArea Area => Menus.workshopScreen.singleplayerPlayerArea;

    /// <summary>
    /// Wheels and engine speed add up to -1, 0, 1 and -0.99, which gives 0, 3, 5 and 1 speed stars.
    /// Body and engine air rotation add up to -1, 0, 1 and 1.4, which gives 3, 4, 5 and 5 flips
    /// stars, so flips stop at three below and at five above. No row sets a value for pickup or
    /// grip, so both stay at three.
    /// </summary>
    public static TheoryData<float, float, float, float, int, int, int, int> StarCases => new()
    {
        // wheels speed, engine speed, body air rotation, engine air rotation; then speed, pickup, flips and grip stars
        { -0.5f, -0.5f, -0.5f, -0.5f, 0, 3, 3, 3 },
        { 0f, 0f, 0f, 0f, 3, 3, 4, 3 },
        { 0.5f, 0.5f, 0.5f, 0.5f, 5, 3, 5, 3 },
        { 0.01f, -1f, 0.7f, 0.7f, 1, 3, 5, 3 },
    };

    [Theory]
    [MemberData(nameof(StarCases))]
    public void StarsShowTheSumsOfThePartsFromNoneToFiveAndFlipsNeverFewerThanThree(
        float wheelSpeed, float engineSpeed, float bodyAir, float engineAir, int speed, int pickup, int flips, int grip)
    {
        // The body belongs to the shared part table, so its value is remembered and put back in
        // the finally block even when the assertion fails; otherwise later tests would read the
        // changed number. The wheels and engine are made for this test alone and need no
        // restoring.
        var body = KartParts.Bodies[0];
        var original = body.airRotation;
        body.airRotation = bodyAir;
        try
        {
            var wheels = new KartWheelData { partName = "", skeletonSkinName = "", speed = wheelSpeed };
            var engine = new KartEngineData { partName = "", skeletonSkinName = "", speed = engineSpeed, airRotation = engineAir };
            var values = Workshop_KartStats.Values(body, wheels, engine);
            // The order must match the expected columns: Acceleration is counted as pickup and
            // AirRotation as flips.
            int[] stars = [.. new[] { values.Speed, values.Acceleration, values.AirRotation, values.Grip }.Select(v => Workshop_StatStars.StarCount(v, 5))];
            Assert.Equal([speed, pickup, flips, grip], stars);
        }
        finally
        {
            body.airRotation = original;
        }
    }

    /// <summary>
    /// Goes from the title straight to the cup select, so no kart has been chosen when Back leads
    /// into the workshop. It must then open on the choice of body, not on the sheet of parts, with
    /// index 0 in each row.
    /// </summary>
    [Fact]
    public void BackFromTheCupSelectWhenNoKartWasEverBuiltStartsFromTheFirstParts()
    {
        OpenMenus();
        Menus.SetState(Screens.TournamentSelect, true);
        Run(1f);
        Menus.tournamentSelectScreen.BackButtonPressed();
        Run(1.5f);

        Assert.Equal(Screens.Workshop, Menus.CurrentState);
        Assert.Equal(Workshop_PlayerArea.PlayerAreaState.KartSelect, Area.currentState);
        Assert.Equal(0, Area.activeBodyIndex);
        Assert.All(new[] { Area.engineSelectButtons, Area.wheelSelectButtons, Area.paintSelectButtons }, row => Assert.Equal(0, row.selectedIndex));
    }

    /// <summary>
    /// The moves in order: right to body 1, select to bring in the sheet, right to engine 1, down
    /// to the wheels, right twice to wheels 2, down past the design row to ready, and select.
    /// Coming back from the race select must land on the sheet with the same 1, 1 and 2, not on the
    /// choice of body.
    /// </summary>
    [Fact]
    public void ReadyWritesTheKartAndComingBackFromTheRaceSelectShowsItInThePartSheet()
    {
        OpenWorkshop();
        Area.NavigateRight();
        Run(1.2f);
        Area.Select();
        Area.NavigateRight();
        Area.NavigateDown();
        Area.NavigateRight();
        Area.NavigateRight();
        Area.NavigateDown();
        Area.NavigateDown();
        Area.Select();
        Run(1f);

        Assert.Equal(Screens.LevelSelect, Menus.CurrentState);
        var player = PlayerData.Instance.playerInformation[0];
        Assert.Same(KartParts.Bodies[1], player.BodyData);
        Assert.Same(KartParts.Engines[1], player.EngineData);
        Assert.Same(KartParts.Wheels[2], player.WheelData);
        // The other racers' karts are settled by now too, and no two racers may share a body.
        var bodies = PlayerData.Instance.playerInformation.Select(racer => racer.BodyData).ToArray();
        Assert.Equal(bodies.Length, bodies.Distinct().Count());

        Menus.levelSelectScreen.BackButtonPressed();
        Run(1.5f);
        Assert.Equal(Workshop_PlayerArea.PlayerAreaState.PartSelect, Area.currentState);
        Assert.Equal((1, 1, 2), (Area.activeBodyIndex, Area.engineSelectButtons.selectedIndex, Area.wheelSelectButtons.selectedIndex));
    }

    /// <summary>
    /// The JSON lists wheels before engine, while the expected numbers run body, engine, wheels,
    /// design. In the third row engine 3 is the one index out of range, since the first row shows
    /// higher body and wheel indices being accepted, yet all four fall back to 0: a saved kart is
    /// taken whole or not at all.
    /// </summary>
    [Theory]
    [InlineData("""{"bodyIndex":4,"wheelIndex":2,"engineIndex":1,"patternIndex":1}""", 4, 1, 2, 1)]
    [InlineData("""{"bodyIndex":9,"wheelIndex":7,"engineIndex":-1,"patternIndex":5}""", 0, 0, 0, 0)]
    [InlineData("""{"bodyIndex":2,"wheelIndex":1,"engineIndex":3,"patternIndex":0}""", 0, 0, 0, 0)]
    public void AKartSavedBeforeARestartOpensTheWorkshopAndOneNoRowHoldsGivesTheFirstParts(
        string kart, int body, int engine, int wheels, int design)
    {
        // The save has to be in place before OpenWorkshop boots the game. In this raw string the
        // doubled braces insert the kart and the single ones are part of the JSON.
        WriteSave("StickerSaveData", $$"""{"lastKart":{{kart}}}""");
        OpenWorkshop();

        Assert.Equal(Workshop_PlayerArea.PlayerAreaState.KartSelect, Area.currentState);
        Assert.Equal(
            (body, engine, wheels, design),
            (Area.activeBodyIndex, Area.engineSelectButtons.selectedIndex, Area.wheelSelectButtons.selectedIndex, Area.paintSelectButtons.selectedIndex));
    }

    [Fact]
    public void StickersLieAtTheirOwnAngleOnceANewBodyHasSwungLevel()
    {
        // The same layout, one crown and nine blanks, is saved in the first slot of each body, so
        // whichever body swings in has a sticker to measure.
        foreach (var body in KartParts.Bodies)
        {
            PatternSaveDataHandler.Instance.SaveStickerLayout(body.bodyIndex, 0,
                [new StickerSaveData(StickerSaveData.StickerType.crown, new Vector2(0.2f, 0.8f), 30f), .. Enumerable.Range(0, 9).Select(_ => new StickerSaveData())]);
        }

        OpenWorkshop();
        // Right brings in the second body and Left the first one again. Once the swing is over the
        // kart must be back at 0 degrees and the sticker at its own 30. Its position is saved as a
        // fraction and shown a hundredfold, so (0.2, 0.8) lies at (20, 80). The blanks must draw
        // no sprite.
        foreach (var turn in new Action[] { Area.NavigateRight, Area.NavigateLeft })
        {
            turn();
            Run(1.2f);
            var sticker = Area.kartSkeletonDisplay.stickers[0];
            Assert.Equal(0f, Area.kartSkeletonDisplay.rectTransform.Transform.Rotation, 0.01f);
            Assert.Equal(30f, sticker.Transform.Rotation, 0.01f);
            Assert.Equal(new Vector2(20f, 80f), sticker.Transform.LocalPosition);
            Assert.All(Area.kartSkeletonDisplay.stickers.Skip(1), empty => Assert.Null(empty.Sprite));
        }
    }

    [Fact]
    public void TheReadyRowKeepsItsMarkWhenItIsChosenAgainAndDropsItOnlyWhenLeft()
    {
        OpenWorkshop();

        // With no mode to go on to, a ready player stays on the screen.
        GameData.Instance.returnToLevelSelectFromLevel = false;
        Area.Select();
        Area.OnButtonSetSelected(Workshop_PlayerArea.READY_ROW);
        Run(0.5f);
        var mark = Area.readyButton.highlightImage!;
        Assert.True(mark.IsActive);

        Area.OnReadyButtonPressed();
        // The wait is kept very short on purpose of the check: a mark that was hidden and grown
        // afresh by the second choice could still be caught below its full width of 1.
        Run(0.05f);
        Assert.Equal(Workshop_PlayerArea.PlayerAreaState.Ready, Area.currentState);
        Assert.True(mark.IsActive);
        Assert.Equal(1f, mark.Transform.LocalScale.X, 0.01f);

        // Cancel from ready goes one row up to the design row, not out of the sheet, and leaving
        // the row is what takes the mark away.
        Area.Cancel();
        Run(0.5f);
        Assert.Equal((Workshop_PlayerArea.PlayerAreaState.PartSelect, Workshop_PlayerArea.PAINT_ROW), (Area.currentState, Area.activeButtonsIndex));
        Assert.False(mark.IsActive);
    }

    [Fact]
    public void AnEmptyDesignSlotAsksForThePainterAndAFilledOneLeadsToReady()
    {
        OpenWorkshop();
        var asked = 0;
        // Counts the requests for the painter. The pairs asserted below check this count together
        // with the active row, so a request and a move to ready cannot both happen unnoticed.
        Area.OnKartEditorEnterRequest += _ => asked++;
        Area.Select();
        Area.OnButtonSetSelected(Workshop_PlayerArea.PAINT_ROW);
        Run(0.5f);
        Area.Cancel();
        Area.NavigateDown();

        // Only stickers of no kind and no pattern: still empty.
        PatternSaveDataHandler.Instance.SaveStickerLayout(KartParts.Bodies[0].bodyIndex, 0, [.. Enumerable.Range(0, 10).Select(_ => new StickerSaveData())]);
        Assert.False(Workshop_PlayerArea.HoldsDesign(KartParts.Bodies[0].bodyIndex, 0));
        var painter = Menus.workshopScreen;
        // The screen's own handler is taken off so that the request is counted without leaving for
        // the painter, which would end the workshop in the middle of the test. It is put back at
        // the end.
        Area.OnKartEditorEnterRequest -= painter.KartPainterButtonPressed;
        Area.Select();
        Assert.Equal((1, Workshop_PlayerArea.PAINT_ROW), (asked, Area.activeButtonsIndex));

        PatternSaveDataHandler.Instance.SavePatternToLayout(KartParts.Bodies[0].bodyIndex, 0, 2, Colour.White);
        // The slot was filled behind the workshop's back, so its buttons are set up again to learn
        // of the pattern. Select then moves on to ready and the count stays at 1.
        Area.InitPatternButtons();
        Area.Select();
        Assert.Equal((1, Workshop_PlayerArea.READY_ROW), (asked, Area.activeButtonsIndex));
        Area.OnKartEditorEnterRequest += painter.KartPainterButtonPressed;
    }

    /// <summary>
    /// Opening the screen twice must not hook up its input twice. If it did, one press of Right
    /// would pass body 1, and one press of Down would pass the wheels row.
    /// </summary>
    [Fact]
    public void TheWorkshopShownASecondTimeAnswersEachPressOnce()
    {
        OpenWorkshop();
        Menus.SetState(Screens.PlayerSelect, true);
        Run(1f);
        Menus.SetState(Screens.Workshop, true);
        Run(1f);

        Devices.Press(Key.Right);
        Run(1.2f);
        Assert.Equal(1, Area.activeBodyIndex);
        Devices.Press(Key.Enter);
        Run(0.2f);
        Devices.Press(Key.Down);
        Run(0.2f);
        Assert.Equal(Workshop_PlayerArea.WHEELS_ROW, Area.activeButtonsIndex);
    }

    // The first slot is the one a fresh workshop chooses before it knows what the slots hold.
    [Theory]
    [InlineData(1, 1)]
    [InlineData(0, 0)]
    public void ThePaintersKeyWritesTheKartAndItsSlotAndTheWorkshopReopensOnIt(int body, int design)
    {
        OpenWorkshop();
        // Steps to the wanted body one at a time, letting each swing finish before the next move.
        // For body 0 the loop does not run.
        for (var i = 0; i < body; i++)
        {
            Area.NavigateRight();
            Run(1.2f);
        }

        Area.Select();
        Area.paintSelectButtons.SetIndex(design);
        Devices.Press(Key.R);
        Run(0.2f);

        // By now the key must have stored the kart, the design slot and the wish to return, since
        // the workshop is rebuilt from these after the painter's scene has replaced the menu.
        Assert.True(GameData.Instance.returnToWorkshopFromPaintScene);
        Assert.Equal(design, PlayerData.Instance.playerInformation[0].imageIndex);
        Assert.Same(KartParts.Bodies[body], PlayerData.Instance.playerInformation[0].BodyData);

        // Back from the painter reopens the workshop where it was left, with the slot it filled shown as filled.
        RunUntil(() => Stage.Active.Name == SceneNames.PAINTER && !LoadingScene.inTransition);
        var painter = Stage.Find<StickerEditor>()!;
        painter.patternSelectionPanel.SetSelectedPattern(1);
        painter.SaveButtonPressed();
        Devices.Press(Key.Escape);
        // The order of the conditions matters: Menus is read only once the main menu is the active
        // scene and the transition is over, as there may be no menu manager to ask before that.
        RunUntil(() => Stage.Active.Name == SceneNames.MAIN_MENU && !LoadingScene.inTransition && Menus.CurrentState is Screens.Workshop);
        Assert.Equal(Workshop_PlayerArea.PlayerAreaState.PartSelect, Area.currentState);
        Assert.Equal((body, design), (Area.activeBodyIndex, Area.paintSelectButtons.selectedIndex));
        // The wish to return is used up by the return itself; left standing, it could send a later
        // visit to the menu back here.
        Assert.False(GameData.Instance.returnToWorkshopFromPaintScene);
        var slot = (Workshop_NotepadButtonSelect)Area.paintSelectButtons.buttonEntries[design].buttonSelect!;
        // Gives the slot's cover time to finish moving, so that the plus sign and both cover
        // images can be expected to be gone.
        Run(1f);
        Assert.True(slot.containsPattern);
        Assert.Equal((false, false, false), (slot.plusImage.IsActive, slot.coverClosed.IsActive, slot.coverOpening.IsActive));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void EveryPlayersStarsComeInClearOfTheBackButton(int players)
    {
        OpenWorkshopFor(players);
        var areas = Menus.workshopScreen.multiplayerPlayerAreas.Take(players).ToArray();
        foreach (var area in areas)
            area.Select();
        Run(1.5f);

        // The back button is recognised by the icon it carries, in itself or in a child, and
        // measured by its whole rectangle, not by the icon's.
        var back = ScreenBox(Menus.workshopScreen.GetAllInChildren<Button>()
            .First(button => button.GetAllInChildren<Image>().Any(image => image.Sprite?.Name == "kit/icons/back")).Rect);
        foreach (var area in areas)
        {
            Assert.Equal(Workshop_PlayerArea.PlayerAreaState.PartSelect, area.currentState);
            var stars = ScreenBox(area.kartStats.rectTransform);
            // Two boxes are clear of each other when they are separated along at least one axis.
            // Edges that just touch count as apart.
            var apart = stars.Min.X >= back.Max.X || stars.Max.X <= back.Min.X || stars.Min.Y >= back.Max.Y || stars.Max.Y <= back.Min.Y;
            Assert.True(apart, $"player {area.activePlayerIndex + 1}'s stars {stars} meet the back button {back}");
        }
    }

    /// <summary>Opens the workshop for that many humans, each on a character of their own.</summary>
    private void OpenWorkshopFor(int players)
    {
        OpenMenus();
        // Places from the number of players upwards are given to the computer: with two players, 0
        // and 1 are human and the rest are not. Using the index as the character keeps them all
        // different.
        for (var i = 0; i < PlayerData.MAX_PLAYER_COUNT; i++)
        {
            PlayerData.Instance.SetAI(i, i >= players);
            PlayerData.Instance.SetPlayerCharacter(i, (PlayerData.PlayerCharacter)i);
        }

        Menus.SetState(Screens.Workshop, true);
        Run(1f);
    }

    /// <summary>
    /// Ready, chosen, is written on its sheet like a menu's entry: its pointer, its tick and its highlight on the paper, and
    /// the tick past the margin, in one player's sheet and in the narrower ones of several.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void ChosenReadyStaysOnItsSheetWithItsTickPastTheMargin(int players)
    {
        // The sheet's margin line stands this far in from its left edge, in the sheet's own units.
        const float MARGIN = 100f;

        OpenWorkshopFor(players);
        // One player has an area of its own; with several, the first areas of the shared layout
        // are used, one for each player.
        Workshop_PlayerArea[] areas = players == 1 ? [Area] : [.. Menus.workshopScreen.multiplayerPlayerAreas.Take(players)];
        foreach (var area in areas)
        {
            area.Select();
            area.OnButtonSetSelected(Workshop_PlayerArea.READY_ROW);
        }

        Run(1.5f);
        foreach (var area in areas)
        {
            var sheet = area.paperRootRT;
            var look = area.readyButton.Require<EntryLook>();
            // Measured in the sheet's own units, so that a turned or scaled sheet does not distort
            // the comparison and MARGIN means the same on sheets of different size.
            var (pointer, tick, mark) = (BoxOn(look.arrow.Rect, sheet), BoxOn(look.icon!.Rect, sheet), BoxOn(look.highlight.Rect, sheet));
            var paper = sheet.Rect;
            Assert.True(pointer.Min.X >= paper.X, $"player {area.activePlayerIndex + 1}'s pointer starts at {pointer.Min.X}, the paper at {paper.X}");
            // If the paper's left edge is at -300, the tick must start at -200 or further right.
            // The pointer is held only to the paper's edge and may stand in the margin.
            Assert.True(tick.Min.X >= paper.X + MARGIN, $"player {area.activePlayerIndex + 1}'s tick starts at {tick.Min.X}, the margin at {paper.X + MARGIN}");
            Assert.True(mark.Min.X >= paper.X && mark.Max.X <= paper.Right, $"player {area.activePlayerIndex + 1}'s highlight spans {mark.Min.X} to {mark.Max.X}, the paper {paper.X} to {paper.Right}");
        }
    }

    [Fact]
    public void EveryKartStandsCentredOnTheTurntableClearOfTheDriverAsBuiltAndBackFromThePainter()
    {
        OpenWorkshop();
        for (var body = 0; body < KartParts.Bodies.Length; body++)
        {
            if (body > 0)
            {
                Area.NavigateRight();
                Run(1.2f);
            }

            // Confirms that one press of Right moved on by exactly one body, so that the names in
            // the messages below belong to the kart being measured.
            Assert.Equal(body, Area.activeBodyIndex);
            AssertStandsOnTheTurntable($"{KartParts.Bodies[body].skeletonSkinName} as it comes in");
            Area.Select();
            Run(1f);
            // Tries each engine with each set of wheels. SetIndex changes the part without
            // changing the active row, so the single Cancel after the loops is enough to get back
            // to the bodies, where Right turns to the next one.
            for (var engine = 0; engine < KartParts.Engines.Length; engine++)
            {
                for (var wheels = 0; wheels < KartParts.Wheels.Length; wheels++)
                {
                    Area.engineSelectButtons.SetIndex(engine);
                    Area.wheelSelectButtons.SetIndex(wheels);
                    AssertStandsOnTheTurntable(
                        $"{KartParts.Bodies[body].skeletonSkinName}, {KartParts.Engines[engine].skeletonSkinName}, {KartParts.Wheels[wheels].skeletonSkinName}");
                }
            }

            Area.Cancel();
            Run(1f);
        }

        // The painter's way back puts the kart together afresh, and it must stand where a built one does.
        Area.Select();
        Area.OnButtonSetSelected(Workshop_PlayerArea.PAINT_ROW);
        Devices.Press(Key.R);
        RunUntil(() => Stage.Active.Name == SceneNames.PAINTER && !LoadingScene.inTransition);
        Devices.Press(Key.Escape);
        RunUntil(() => Stage.Active.Name == SceneNames.MAIN_MENU && !LoadingScene.inTransition && Menus.CurrentState is Screens.Workshop);
        Run(1f);
        AssertStandsOnTheTurntable("back from the painter");
    }

    [Fact]
    public void TheBarNamesOnlyTheKeysThatActAndNoKartDrivesPastBehind()
    {
        OpenWorkshop();
        var bar = Menus.workshopScreen.singlePlayerPrompts!.Require<Workshop_PanelPrompts>();
        // One digit for each key hint, in the order choose, parts, select, back, paint, with 1 for
        // shown. So "10110" means that the hints for parts and paint are hidden while a body is
        // being chosen.
        string Shown() => string.Concat(new[] { bar.choose, bar.parts, bar.select, bar.back, bar.paint }.Select(key => key!.IsActive ? "1" : "0"));
        var street = Stage.FindAll<TitleTraffic>().Single();

        Assert.Equal("10110", Shown());
        // The street from the title still exists behind the workshop, but its karts must be
        // switched off, and must be on again once the player has gone back.
        Assert.All(street.lanes, lane => Assert.False(lane.kart.SceneObject.IsActive));

        Devices.Press(Key.Enter);
        Run(0.2f);
        Assert.Equal("11111", Shown());
        foreach (var _ in Enumerable.Range(0, 3))
        {
            Devices.Press(Key.Down);
            Run(0.1f);
        }

        // On the ready row Left and Right choose nothing.
        Assert.Equal("01111", Shown());

        // Back row by row to the bodies, and out.
        foreach (var _ in Enumerable.Range(0, 5))
        {
            Devices.Press(Key.Escape);
            Run(0.1f);
        }

        Run(1f);
        Assert.Equal(Screens.PlayerSelect, Menus.CurrentState);
        Assert.All(street.lanes, lane => Assert.True(lane.kart.SceneObject.IsActive));
    }

    /// <summary>
    /// While the sheet of parts is in, it covers the place where the driver stands beside the kart: every driver stands
    /// on the kart's other side instead, wholly on the screen, clear of the sheet and the stars and turned towards the
    /// kart, and goes back to its place when the sheet goes. That no kart reaches it there is
    /// <see cref="EveryKartStandsCentredOnTheTurntableClearOfTheDriverAsBuiltAndBackFromThePainter"/>'s.
    /// </summary>
    [Fact]
    public void EveryDriverStaysInSightWhileTheSheetOfPartsIsIn()
    {
        OpenMenus();
        // The character is changed before the player select and the workshop are opened again, so
        // that the workshop comes up with the new driver. Take leaves out enum values beyond the
        // number of characters.
        foreach (var character in Enum.GetValues<PlayerData.PlayerCharacter>().Take(PlayerData.MAX_CHARACTER_COUNT))
        {
            PlayerData.Instance.SetPlayerCharacter(0, character);
            Menus.SetState(Screens.PlayerSelect, true);
            Run(1f);
            Menus.SetState(Screens.Workshop, true);
            Run(1f);
            var driver = Area.characterImages[(int)character]!.Require<RectTransform>();
            var graphic = driver.GetInChildren<SkeletonGraphic>()!;
            // The place and scale before the sheet comes in. They are compared without a tolerance
            // at the end, so the driver must return exactly and not merely close by.
            var rest = (driver.AnchoredPosition, driver.Transform.LocalScale);

            Area.Select();
            Run(1f);
            var sheet = ScreenBox(Area.paperRootRT);
            var stars = ScreenBox(Area.kartStats.rectTransform);
            var kart = DrawnBox(Area.kartSkeletonDisplay.skeletonGraphic);
            var beside = DrawnBox(graphic);
            // The driver must fit between the screen's left edge at 0 and the sheet. Y grows
            // upwards here, so reaching less high than the stars' lower edge means standing below
            // them.
            Assert.True(beside.Min.X >= 0f && beside.Max.X < sheet.Min.X, $"{character} spans {beside.Min.X} to {beside.Max.X}, the sheet starts at {sheet.Min.X}");
            Assert.True(beside.Max.Y < stars.Min.Y, $"{character} reaches up to {beside.Max.Y}, into the stars at {stars.Min.Y}");
            // A negative x scale mirrors the driver, which is what turns it towards the kart on
            // its right.
            Assert.True(beside.Max.X < kart.Min.X && driver.Transform.LocalScale.X < 0f, $"{character} stands on the kart's left facing away from it");

            Area.Cancel();
            Run(1f);
            Assert.Equal(rest, (driver.AnchoredPosition, driver.Transform.LocalScale));
        }
    }

    /// <summary>
    /// Over a second of its flames flickering and its driver waving: the middle of all that the kart draws stays on
    /// the turntable's middle, its wheels on the turntable's top, and none of it reaches the driver beside it.
    /// </summary>
    private void AssertStandsOnTheTurntable(string kart)
    {
        const float OFF_CENTRE = 25f;

        var table = ScreenBox(Area.kartSelectRT.GetAllInChildren<Image>().Single(image => image.Sprite?.Name == "workshop/stage").Rect);
        var tableCentre = (table.Min + table.Max) / 2f;
        // Single also checks that exactly one driver is shown; none or two would throw.
        var driver = Area.characterImages.Single(character => character is { IsActive: true })!.GetInChildren<SkeletonGraphic>()!;
        // Takes ten samples, six frames apart, because the moving flames and the waving driver
        // change the boxes from frame to frame and a single look could miss the widest one.
        for (var frame = 0; frame < 60; frame += 6)
        {
            Step(6);
            var drawn = DrawnBox(Area.kartSkeletonDisplay.skeletonGraphic);
            var middle = (drawn.Min.X + drawn.Max.X) / 2f;
            Assert.True(MathF.Abs(middle - tableCentre.X) < OFF_CENTRE, $"{kart}: its middle at {middle}, the turntable's at {tableCentre.X}");
            // The lowest point drawn is where the wheels stand. It may be off the turntable's
            // middle by a quarter of its height: for a table from 100 to 180 the middle is 140,
            // and the wheels must lie between 120 and 160.
            Assert.True(MathF.Abs(drawn.Min.Y - tableCentre.Y) < (table.Max.Y - table.Min.Y) / 4f, $"{kart}: its wheels at {drawn.Min.Y}, the turntable's middle at {tableCentre.Y}");
            var beside = DrawnBox(driver);
            // Either side will do, since the driver changes sides when the sheet comes in and this
            // check runs both with and without it.
            Assert.True(drawn.Max.X < beside.Min.X || drawn.Min.X > beside.Max.X,
                $"{kart} spans {drawn.Min.X} to {drawn.Max.X}, into the driver at {beside.Min.X} to {beside.Max.X}");
        }
    }

    /// <summary>The box around all that a skeleton draws at the moment, on the screen.</summary>
    private static (Vector2 Min, Vector2 Max) DrawnBox(SkeletonGraphic graphic)
    {
        var bounds = graphic.Skeleton.Bounds;
        var scale = graphic.UnitSize;
        // The bounds are in the skeleton's units, so they are scaled by UnitSize before the
        // rectangle's transform takes them to the screen. All four corners are needed: under a
        // mirrored driver the left corners land on the right, and under a turn any corner can be
        // the outermost.
        Vector2[] corners = [.. new[] { new Vector2(bounds.X, bounds.Y), new Vector2(bounds.Right, bounds.Top), new Vector2(bounds.X, bounds.Top), new Vector2(bounds.Right, bounds.Y) }
            .Select(corner => Vector2.Transform(corner * scale, graphic.Rect.LocalToScreen))];
        return (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    /// <summary>The box around a part as its sheet sees it, in the sheet's own units, however the sheet is turned.</summary>
    private static (Vector2 Min, Vector2 Max) BoxOn(RectTransform part, RectTransform sheet)
    {
        var box = part.Rect;
        // Goes through the screen because that is the space both rectangles share: out by the
        // part's transform, then back in by the sheet's inverse one.
        Vector2[] corners = [.. new[] { new Vector2(box.X, box.Y), new Vector2(box.Right, box.Top), new Vector2(box.X, box.Top), new Vector2(box.Right, box.Y) }
            .Select(corner => sheet.ScreenToLocal(Vector2.Transform(corner, part.LocalToScreen)))];
        return (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    private static (Vector2 Min, Vector2 Max) ScreenBox(RectTransform rect)
    {
        var box = rect.Rect;
        Vector2[] corners = [.. new[] { new Vector2(box.X, box.Y), new Vector2(box.Right, box.Top), new Vector2(box.X, box.Top), new Vector2(box.Right, box.Y) }
            .Select(corner => Vector2.Transform(corner, rect.LocalToScreen))];
        // Vector2.Min and Max work on x and y separately, so the result is the upright box around
        // the corners and can be larger than a turned rectangle itself.
        return (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    /// <summary>
    /// The flag gives a finished kart a place to go: with it set, ready leads on to the race
    /// select. The test of the ready row switches it off again to stay in the workshop, so it has
    /// to do so after this call.
    /// </summary>
    private void OpenMenus()
    {
        Boot();
        RunUntil(() => Menus.CurrentState is Screens.Title, withinSeconds: 10f);
        GameData.Instance.returnToLevelSelectFromLevel = true;
    }

    /// <summary>
    /// Passes through the player select first, and waits a second after each change so that the
    /// screen has settled before a test sends its first move.
    /// </summary>
    private void OpenWorkshop()
    {
        OpenMenus();
        Menus.SetState(Screens.PlayerSelect, true);
        Run(1f);
        Menus.SetState(Screens.Workshop, true);
        Run(1f);
    }
}
