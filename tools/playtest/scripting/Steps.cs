namespace ScrumbleDorrin.Playtest;

/// <summary>What each line of a script does. The list for writers of scripts is in docs/playtest.md.</summary>
internal sealed class Steps(Playthrough game)
{
    /// <summary>Long enough for the game to see a press, its release, and what it selects in answer.</summary>
    private const int FRAMES_A_PRESS = 4;
    private const int FRAMES_A_DRAG = 20;
    private const int STRIP_COLUMNS = 3;
    private const int STRIP_CELL_WIDTH = 640;

    private readonly Autopilot autopilot = new(game);
    private readonly Autopilot steadyPilot = new(game, Piloting.Steady);
    private Autopilot? mashingPilot;

    private VirtualDevices Devices => game.Devices;

    public static void SetLanguage(string code)
    {
        Localisation.Current = Localisation.FindByCode(code) ?? throw new PlaytestException($"There is no language '{code}'.");
        SettingsModule.Instance.SetLanguageCode(code);
    }

    public void Take(string[] words) => Find(words)();

    /// <summary>Saves the settings as a player's who has finished the race tutorial, so that races start at once.</summary>
    private void SeeTutorial()
    {
        game.WaitForBoot();
        SettingsModule.Instance.SetFirstTimeLevelPlayed(false);
        SettingsModule.Instance.SaveSettings();
    }

    private void SwitchAutopilot(string way, int phase = 0)
    {
        steadyPilot.Switch(way == "steady");
        autopilot.Switch(way == "on");
        mashingPilot?.Switch(on: false);
        if (way == "mashing")
            (mashingPilot = new Autopilot(game, Piloting.Mashing, phase: phase)).Switch(on: true);
    }

    private static float Number(string word) =>
        float.TryParse(word, out var number) ? number : throw new PlaytestException($"'{word}' is not a number.");

    private static int Whole(string word) => (int)Number(word);

    public static T Name<T>(string word)
        where T : struct, Enum => Enum.TryParse<T>(word, ignoreCase: true, out var value) && !char.IsDigit(word[0])
        ? value
        : throw new PlaytestException($"'{word}' is none of {string.Join(", ", Enum.GetNames<T>())}.");

    private static Key KeyNamed(string word) => word == "Return" ? Key.Enter : Name<Key>(word);

    /// <summary>Scripts count from the top left, as pictures do.</summary>
    private static Vector2 Point(string x, string y) => new(Number(x), Screen.HEIGHT - Number(y));

    private static Func<bool> Condition(string subject, string value) => subject switch
    {
        "scene" => () => Stage.Active.Name == value,
        "no-scene" => () => Stage.Active.Name != value,
        "screen" => () => Playthrough.ScreenName == value,
        "text" => () => Canvases.FindLabel(value) is not null,
        "no-text" => () => Canvases.FindLabel(value) is null,
        "picture" => () => Shows(value),
        "no-picture" => () => !Shows(value),
        "racers" when value == "distinct" => RacersAreDistinct,
        "in-view" => () => InView(value),
        "out-of-view" => () => OutOfView(value),
        "drawn" => () => Drawn(value).Count > 0,
        "no-drawn" => () => Drawn(value).Count == 0,
        "racers" when value == "landed" => FirstRacerLanded,
        _ => throw new PlaytestException($"'{subject}' is none of scene, no-scene, screen, text, no-text, picture, no-picture, in-view, out-of-view, drawn, no-drawn, racers distinct, racers landed."),
    };

    /// <summary>A race under way whose racers are all different characters.</summary>
    private static bool RacersAreDistinct() =>
        GameManager.Instance is LevelGameManager { players: { Count: > 0 } racers }
        && racers.DistinctBy(racer => racer.playerInfo.PlayerCharacter).Count() == racers.Count;

    /// <summary>
    /// The first player's kart stands on both wheels. A kart that touches the ground with its roof on the way fails the
    /// wait there and then, since its respawn would stand it on its wheels as well.
    /// </summary>
    private static bool FirstRacerLanded()
    {
        if (FirstRacer()?.carController is not { kart.carPhysics: { } physics } car)
            return false;
        if (physics.UpsideDownTouchingGround() || car.respawned)
            throw new PlaytestException("The first player's kart came down on its roof.");

        return physics.OnFloor();
    }

    private static bool Shows(string picture, Vector2? at = null, Colour? tint = null) =>
        Stage.FindAll<Image>().Any(image => image.IsEnabled && image.Sprite?.Name.Contains(picture, StringComparison.Ordinal) == true
            && (at is not { } point || image.Rect.ContainsScreenPoint(point))
            && (tint is not { } colour || IsNear(image.Colour, colour)))
        || (tint is null && Stage.FindAll<Label>().Any(label => label.IsEnabled && label.HasTags
            && (at is not { } point || label.Rect.ContainsScreenPoint(point))
            && IconsIn(label).Any(icon => icon.Contains(picture, StringComparison.Ordinal))));

    /// <summary>The pictures of the icons in a text, such as a key's in "Press &lt;icon=UISubmit&gt; to start".</summary>
    private static IEnumerable<string> IconsIn(Label label) =>
        System.Text.RegularExpressions.Regex.Matches(label.Text, "<icon=([^>]+)>")
            .Select(match => label.IconSource(match.Groups[1].Value)?.Name).OfType<string>();

    /// <summary>As near as a colour written in six hex digits can say.</summary>
    private static bool IsNear(Colour a, Colour b) =>
        MathF.Abs(a.R - b.R) < 0.01f && MathF.Abs(a.G - b.G) < 0.01f && MathF.Abs(a.B - b.B) < 0.01f;

    private static Colour Tint(string hex) =>
        hex.Length == 6 && hex.All(char.IsAsciiHexDigit) ? Colour.Hex($"#{hex}") : throw new PlaytestException($"'{hex}' is not a colour such as ff6b57.");

    /// <summary>
    /// Whether the first player sees the whole of a thing in the world of that name: the box around its drawn pictures
    /// lies inside the player's view. Trails and puffs do not count, since they stream out behind a thing.
    /// </summary>
    private static bool InView(string name) =>
        Drawn(name) is { Count: > 0 } drawn && View() is { } view
        && drawn.Aggregate((all, one) => all.Union(one)) is var whole
        && whole.Left >= view.Left && whole.Right <= view.Right && whole.Bottom >= view.Bottom && whole.Top <= view.Top;

    /// <summary>Whether nothing of a thing of that name is drawn in the first player's view.</summary>
    private static bool OutOfView(string name) => View() is not { } view || !Drawn(name).Any(bounds => bounds.Overlaps(view));

    private static Rect? View() => FirstRacer()?.followCamera.camera.WorldRect;

    private static PlayerController? FirstRacer() => Stage.FindAll<PlayerController>().FirstOrDefault(racer => racer.playerIndex == 0);

    private static List<Rect> Drawn(string name) => [.. Stage.FindAll<Renderer>()
        .Where(renderer => renderer is SpriteRenderer or SkeletonRenderer && renderer.IsRunning && Within(renderer.SceneObject, name))
        .Select(renderer => renderer.Bounds)
        .Where(bounds => bounds.Width > 0f && bounds.Height > 0f)];

    private static bool Within(SceneObject thing, string name)
    {
        for (Transform? at = thing.Transform; at is not null; at = at.Parent)
        {
            if (at.SceneObject.Name == name)
                return true;
        }

        return false;
    }

    /// <summary>One picture among many alike, such as one slot of a row, is told apart by a point that it covers.</summary>
    private static Func<bool> PictureAt(string subject, string value, Vector2 point) => subject switch
    {
        "picture" => () => Shows(value, point),
        "no-picture" => () => !Shows(value, point),
        _ => throw new PlaytestException($"Only picture and no-picture take a point, not '{subject}'."),
    };

    private Action Find(string[] words) => words switch
    {
        ["key", var key] => Act(() => Devices.Press(KeyNamed(key))),
        ["down", var key] => Act(() => Devices.Hold(KeyNamed(key)), frames: 1),
        ["up", var key] => Act(() => Devices.Release(KeyNamed(key)), frames: 1),
        ["type", var text] => Act(() => Devices.Type(text)),
        ["clipboard", var text] => () => Devices.Clipboard = text,

        ["click", var label] => Act(() => Devices.Click(PlaceOf(label))),
        ["click", var x, var y] => Act(() => Devices.Click(Point(x, y))),
        ["move", var label] => Act(() => Devices.MoveMouse(PlaceOf(label))),
        ["move", var x, var y] => Act(() => Devices.MoveMouse(Point(x, y))),
        ["mouse", var way and ("down" or "up")] => Act(() => Devices.SetMouseButton(way == "down"), frames: 1),
        ["drag", var x0, var y0, var x1, var y1] => Act(() => Drag(Point(x0, y0), Point(x1, y1))),

        ["pad", var pad, "connect"] => Act(() => Devices.Connect(Whole(pad))),
        ["pad", var pad, "disconnect"] => Act(() => Devices.Disconnect(Whole(pad))),
        ["pad", var pad, "press", var button] => Act(() => Devices.Press(Whole(pad), Name<PadButton>(button))),
        ["pad", var pad, "down", var button] => Act(() => Devices.Hold(Whole(pad), Name<PadButton>(button)), frames: 1),
        ["pad", var pad, "up", var button] => Act(() => Devices.Release(Whole(pad), Name<PadButton>(button)), frames: 1),
        ["pad", var pad, "axis", var axis, var value] =>
            Act(() => Devices.Move(Whole(pad), Name<PadAxis>(axis), Number(value)), frames: 1),

        ["focus", "lost"] => Act(() => Devices.Send(new DeviceEvent.FocusLost())),

        ["wait", var seconds] => () => game.Wait(Number(seconds)),
        ["until", var subject, var value] => () => Until(subject, value, Playthrough.PATIENCE),
        ["until", var subject, var value, "within", var seconds] => () => Until(subject, value, Number(seconds)),
        ["until", var subject, var value, "at", var x, var y] =>
            () => game.WaitUntil($"{subject} {value} at {x} {y}", PictureAt(subject, value, Point(x, y)), Playthrough.PATIENCE),
        ["until", "picture", var value, "tinted", var hex, "at", var x, var y] =>
            () => game.WaitUntil($"picture {value} tinted {hex} at {x} {y}", () => Shows(value, Point(x, y), Tint(hex)), Playthrough.PATIENCE),
        ["expect", var subject, var value] => () => Until(subject, value, 0f),
        ["expect", var subject, var value, "at", var x, var y] =>
            () => game.WaitUntil($"{subject} {value} at {x} {y}", PictureAt(subject, value, Point(x, y)), 0f),
        ["expect", "picture", var value, "tinted", var hex, "at", var x, var y] =>
            () => game.WaitUntil($"picture {value} tinted {hex} at {x} {y}", () => Shows(value, Point(x, y), Tint(hex)), 0f),
        ["expect", "racer", var slot, var character, var driver and ("human" or "computer")] =>
            () => ExpectRacer(slot, Name<PlayerData.PlayerCharacter>(character), driver == "human"),
        ["expect", "racer", var slot, var driver and ("human" or "computer")] => () => ExpectRacer(slot, null, driver == "human"),
        ["expect", "kart", var slot, var part] => () => ExpectKartPart(slot, part),
        ["repeat", var times, "until", var subject, var value, .. var step] =>
            () => Repeat(Whole(times), step, Condition(subject, value)),
        ["repeat", var times, .. var step] => () => Repeat(Whole(times), step),

        ["load", var scene] => () => game.Load(scene),
        ["restart"] => game.Restart,
        ["saves", var folder] => () => game.Restart(folder),
        ["unwritable", var filename] => () => game.MakeUnwritable(filename),
        ["language", var code] => Act(() => SetLanguage(code)),
        ["tutorial", "seen"] => () => SeeTutorial(),
        ["humans", var count] => () => Grid.Seat(game, Whole(count)),
        ["cup", var id] => () => Grid.EnterCup(id),
        ["cup", var id, var race] => () => Grid.EnterCup(id, Whole(race)),
        ["prank", var id] => () => Grid.EnterPrank(id),
        ["character", var name] => () => Grid.Cast(Name<PlayerData.PlayerCharacter>(name)),
        ["autopilot", var way and ("on" or "off" or "steady")] => () => SwitchAutopilot(way),
        ["autopilot", "mashing", var phase] => () => SwitchAutopilot("mashing", Whole(phase)),
        ["replay", var log] => () => _ = new Replay(game, log),
        ["give", var slot, var prank] => Act(() => Racer(slot).carController.AddAmmoForPrank(Name<Pranks>(prank))),
        ["gauge", var slot] => Act(() => Racer(slot).playerUI.moodGauge.AddToGauge(1f)),
        ["monkey", var seconds] => () => new Monkey(game).Play(Number(seconds)),
        ["monkey", var seconds, "until", var subject, var value] =>
            () => new Monkey(game).Play(Number(seconds), Condition(subject, value)),

        ["levels", var label] => () => MixReport.Print(label, game.Mixer),
        ["shot", var path] => () => game.RequireWindow().SaveCapture(path),
        ["strip", var path, var count, var frames] => () => Strip(path, Whole(count), Whole(frames)),
        _ => throw new PlaytestException("There is no such step; see docs/playtest.md."),
    };

    /// <summary>A racer of the race under way, counted from 1 as the players are.</summary>
    private static PlayerController Racer(string slot) =>
        GameManager.Instance is LevelGameManager race && race.players.ElementAtOrDefault(Whole(slot) - 1) is { } racer
            ? racer
            : throw new PlaytestException($"There is no racer {slot} in a race under way.");

    /// <summary>A racer of the race under way is that character, driven by a player or by the computer.</summary>
    private static void ExpectRacer(string slot, PlayerData.PlayerCharacter? character, bool human)
    {
        var racer = Racer(slot);
        var (actual, isHuman) = (racer.playerInfo.PlayerCharacter, !racer.playerInfo.IsAi);
        if ((character is { } expected && actual != expected) || isHuman != human)
            throw new PlaytestException($"Racer {slot} is {actual}, {(isHuman ? "human" : "computer")}.");
    }

    /// <summary>A player's kart, as the workshop last wrote it, has a part of that name: its body, wheels or engine.</summary>
    private static void ExpectKartPart(string slot, string part)
    {
        var index = Whole(slot) - 1;
        if (index is < 0 or >= PlayerData.MAX_PLAYER_COUNT)
            throw new PlaytestException($"There is no player {slot}.");

        var player = PlayerData.Instance.playerInformation[index];
        KartPartData?[] parts = [player.BodyData, player.WheelData, player.EngineData];
        if (!parts.Any(kartPart => kartPart?.skeletonSkinName == part))
            throw new PlaytestException($"Player {slot}'s kart is {string.Join(", ", parts.Select(kartPart => kartPart?.skeletonSkinName ?? "missing"))}.");
    }

    private Action Act(Action act, int frames = FRAMES_A_PRESS) => () =>
    {
        act();
        game.Wait(frames * Playthrough.FRAME);
    };

    private void Until(string subject, string value, float seconds) =>
        game.WaitUntil($"{subject} {value}", Condition(subject, value), seconds);

    /// <summary>
    /// Steps that are repeated together stand on one line, with a lone semicolon between them. With a condition the
    /// repeat ends in the frame that it holds, even halfway through a wait, as a player stops the moment they see it.
    /// </summary>
    private void Repeat(int times, string[] steps, Func<bool>? until = null)
    {
        for (var i = 0; i < times; i++)
        {
            foreach (var range in MemoryExtensions.Split<string>(steps, ";"))
            {
                var step = steps[range];
                if (until is null)
                    Take(step);
                else if (until())
                    return;
                else if (step is ["wait", var seconds])
                {
                    for (var frames = Maths.RoundToInt(Number(seconds) / Playthrough.FRAME); frames > 0; frames--)
                    {
                        game.Step();
                        if (until())
                            return;
                    }
                }
                else
                    Take(step);
            }
        }
    }

    /// <summary>Like a player, waits for a label to appear and to stop sliding about.</summary>
    private Vector2 PlaceOf(string text)
    {
        const float STILL = 2f;

        Vector2? place = null;
        game.WaitUntil($"a label \"{text}\"", () =>
        {
            var before = place;
            place = Canvases.FindLabel(text)?.TextCentre;
            return before is not null && place is not null && Vector2.Distance(before.Value, place.Value) < STILL;
        });
        return place!.Value;
    }

    private void Drag(Vector2 from, Vector2 to)
    {
        Devices.MoveMouse(from);
        Devices.SetMouseButton(true);
        for (var frame = 1; frame <= FRAMES_A_DRAG; frame++)
        {
            game.Step();
            Devices.MoveMouse(Vector2.Lerp(from, to, (float)frame / FRAMES_A_DRAG));
        }

        game.Step();
        Devices.SetMouseButton(false);
    }

    private void Strip(string path, int count, int framesApart)
    {
        using var sheet = new ContactSheet(STRIP_COLUMNS, STRIP_CELL_WIDTH);
        for (var i = 0; i < Math.Max(count, 1); i++)
        {
            using var picture = game.RequireWindow().Capture();
            sheet.Add(picture, $"+{i * framesApart}");
            game.Wait(framesApart * Playthrough.FRAME);
        }

        sheet.Save(path);
    }
}
