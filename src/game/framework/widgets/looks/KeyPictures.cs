using System.Text.Json;

namespace ScrumbleDorrin;

/// <summary>
/// Finds the picture of the key or pad button that works an action, for the device that a player used last. A key
/// whose legend differs between the keyboards of a language, such as Delete, has a picture of its own under that
/// language's code.
/// </summary>
public static class KeyPictures
{
    private static readonly PerRun<Dictionary<(string Name, bool OnPad, string Language), string>> ids = new(() => []);

    /// <summary>
    /// For <see cref="Label.IconSource"/>: the first player's picture of an action, or else a sprite by its id.
    /// </summary>
    public static Sprite? Find(string name) => Find(name, 0);

    /// <param name="name">An action's name. With + or - after it, only that end of an axis is shown.</param>
    /// <param name="player">Whose device counts; <see cref="KeyPrompt.ANYONE"/>: whoever pressed last.</param>
    public static Sprite? Find(string name, int player)
    {
        if (player == KeyPrompt.ANYONE)
            player = Input.LastPresser;

        var key = (name, OnPad: Input.Players[player].LastSource == InputSource.Pad, Language: Localisation.Current.Code);
        if (!ids.Value.TryGetValue(key, out var id))
            ids.Value[key] = id = IdOf(name, key.OnPad, key.Language);

        return Assets.FindSprite(id);
    }

    private static string IdOf(string name, bool onPad, string language)
    {
        var action = name.TrimEnd('+', '-');
        if (!Input.IsDefined(action) || Input.Players[0][action].Bindings is not [var first, ..] all)
            return name;

        var source = onPad ? InputSource.Pad : InputSource.Keyboard;
        var bindings = all.Where(binding => binding.Source == source).DefaultIfEmpty(first).ToList();
        var positive = ControlOf(bindings, negative: false);
        var negative = ControlOf(bindings, negative: true);
        var control = (name[^1], positive, negative) switch
        {
            ('-', _, _) => negative,
            ('+', _, _) => positive,
            (_, "right", "left") => "horizontal",
            (_, "up", "down") => "vertical",
            _ => positive,
        };
        return bindings[0].Source == InputSource.Pad ? $"kit/pad/{control}" : KeyId(control, language);
    }

    /// <summary>The picture of a key, by its name under kit/keys, as the keyboards of the current language print it.</summary>
    public static string KeyId(string key) => KeyId(key, Localisation.Current.Code);

    private static string KeyId(string? key, string language)
    {
        var local = $"kit/keys/{language}/{key}";
        return Assets.FindSprite(local) is null ? $"kit/keys/{key}" : local;
    }

    /// <summary>The picture's name for the first binding that pushes its action one way. A stick is shown as the d-pad.</summary>
    private static string? ControlOf(List<Binding> bindings, bool negative) => bindings
        .Select(binding => binding.Axis switch
        {
            PadAxis.LeftX or PadAxis.RightX => binding.IsNegative == negative ? "Right" : "Left",
            PadAxis.LeftY or PadAxis.RightY => binding.IsNegative == negative ? "Up" : "Down",
            _ => binding.IsNegative == negative ? $"{binding.Key}{binding.Button}{binding.Axis}" : null,
        })
        .OfType<string>()
        .Select(JsonNamingPolicy.SnakeCaseLower.ConvertName)
        .FirstOrDefault();
}
