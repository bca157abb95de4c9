namespace Cutout;

/// <summary>The keys themselves, for text fields. Everything else listens to actions.</summary>
public sealed class Keyboard
{
    private readonly IDevices devices;
    private readonly HashSet<Key> struck = [];
    private readonly HashSet<Key> spentOnText = [];
    private Buttons keys;

    internal Keyboard(IDevices devices) => this.devices = devices;

    /// <summary>Set while a text field has the focus. Keys then make text and raise no actions.</summary>
    public bool IsTyping
    {
        get;
        set
        {
            if (field != value)
                devices.AcceptText(field = value);
        }
    }

    /// <summary>What was typed this frame.</summary>
    public string TypedText { get; private set; } = "";

    public string Clipboard
    {
        get => devices.Clipboard;
        set => devices.Clipboard = value;
    }

    public bool AnyPressed => keys.AnyPressed;

    public bool IsDown(Key key) => keys.IsDown((int)key);

    public bool WasPressed(Key key) => keys.WasPressed((int)key);

    public bool WasReleased(Key key) => keys.WasReleased((int)key);

    /// <summary>Pressed this frame, or repeating because it is held.</summary>
    public bool WasStruck(Key key) => struck.Contains(key);

    /// <summary>The Enter that ends typing must not go on to press a button, so such a key is mute until let go.</summary>
    internal bool IsDownForActions(Key key) => IsDown(key) && !IsTyping && !spentOnText.Contains(key);

    internal void BeginFrame()
    {
        keys.BeginFrame();
        struck.Clear();
        TypedText = "";
    }

    internal bool TrySet(Key key, bool isDown)
    {
        if (!keys.TrySet((int)key, isDown))
            return false;

        if (isDown)
            struck.Add(key);

        if (isDown && IsTyping)
            spentOnText.Add(key);
        else if (WasPressed(key))
            spentOnText.Remove(key);
        return true;
    }

    internal void Type(string text) => TypedText += text;

    internal void ReleaseAll() => keys.ReleaseAll();
}
