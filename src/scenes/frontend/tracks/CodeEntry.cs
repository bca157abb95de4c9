namespace ScrumbleDorrin.Scenes;

/// <summary>The pieces that a level code is typed into: the field, and the popup that holds one.</summary>
public static class CodeEntry
{
    private const float FIELD_WIDTH = 900f;
    private const float HINT_WIDTH = 900f;

    /// <summary>
    /// A field for one code. Over its own display lies a second one that writes small letters in a colour of their own;
    /// the field's display stays beneath, unseen, so that the caret still finds its place.
    /// </summary>
    public static TextField CodeField(out Label lettering)
    {
        var field = Field(FIELD_WIDTH, StringLevelData.LEVEL_STRING_LENGTH);
        var display = field.Display;
        lettering = Words("", TextStyle.Heading with { Size = 72f }).Named("Lettering").Stretched();
        lettering.Wraps = false;
        display.FontSize = lettering.FontSize;
        display.MinFontSize = lettering.MinFontSize;
        display.Colour = Palette.Ink.WithAlpha(0f);
        display.With(lettering);
        field.Caret?.Transform.BringToFront();
        return field;
    }

    /// <summary>The popup that asks for a code; it hands the code to whoever shows it.</summary>
    public static Modal Popup(out InputCodePopup popup)
    {
        popup = new InputCodePopup();
        var field = CodeField(out var lettering);
        var continueButton = Pill("continue", null, Hue.Mint, "tick_light");
        var cancelButton = Pill("cancel", null, Hue.Coral, "cross_light");
        (popup.codeInputField, popup.codeDisplay, popup.continueButton, popup.cancelButton) =
            (field, lettering, continueButton, cancelButton);

        var shown = popup;
        field.Changed += _ => shown.OnCodeValueChanged();
        return Kit.Popup(
            Card(1180f, 640f,
                Picture("kit/tape").Pinned(Anchor.Top, 0f, 4f).Turned(3f),
                Text("enter_code_title", TextStyle.Heading with { Size = 60f }).Sized(1000f, 90f).Pinned(Anchor.Top, 0f, -100f),
                field.Pinned(Anchor.Top, 0f, -230f),
                Text("code_case_hint", TextStyle.Body with { Size = 38f }).Sized(HINT_WIDTH, 60f).Pinned(Anchor.Top, 0f, -345f),
                Row(50f, continueButton, cancelButton).Pinned(Anchor.Bottom, 0f, 110f)).Turned(-1f),
            // The field lies above the two buttons; the cancel key leaves the typing first, then the popup.
            PromptBar(
                Hint(PlayerAction.UIHorizontal, PlayerAction.UIVertical, "choose"),
                Prompt(PlayerAction.UISubmit, "select"),
                Prompt(PlayerAction.UICancel, "cancel"))).With(popup);
    }
}
