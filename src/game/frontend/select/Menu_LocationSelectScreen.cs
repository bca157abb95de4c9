/*
 * Lets any player turn a carousel of locations and confirm one. Enable registers global input
 * handlers and rewinds the carousel, the handlers move its selectedIndex, and OnSelect reads that
 * index to choose between the demo track and the race select. Disable takes the handlers off
 * again.
 */
using static ScrumbleDorrin.ControllerInputManager;
using Screens = ScrumbleDorrin.Menu_ScreenManager.AppScreens;

namespace ScrumbleDorrin;

/// <summary>An earlier way to choose where to race, by location; no screen of the menus leads here any more.</summary>
public sealed class Menu_LocationSelectScreen : AppScreen
{
    /// <summary>The entry that races the demonstration track rather than going on to the races.</summary>
    public const int DEMO_ENTRY = 4;

    public LocationSelectCarousel? carousel;

    public override void Enable(Action? callback, bool instant)
    {
        var input = ControllerInputManager.Instance;
        // One horizontal action serves both ways: its negative press steps back, its positive
        // press steps on.
        input.AddGlobalPlayerEventDelegate(Previous, InputEventKind.NegativePressed, PlayerAction.MoveHorizontal);
        input.AddGlobalPlayerEventDelegate(Next, InputEventKind.Pressed, PlayerAction.MoveHorizontal);
        input.AddGlobalPlayerEventDelegate(OnSelect, InputEventKind.Pressed, PlayerAction.UISubmit);
        input.AddGlobalPlayerEventDelegate(OnCancel, InputEventKind.Pressed, PlayerAction.UICancel);
        input.AddGlobalPlayerEventDelegate(OnCancel, InputEventKind.Pressed, PlayerAction.UIClear);
        if (carousel is not null)
        {
            // The index is set before ResetCarousel, so each visit starts from the first entry.
            carousel.selectedIndex = 0;
            carousel.ResetCarousel();
        }

        base.Enable(callback, instant);
    }

    public override void Disable(Action? callback, bool instant)
    {
        // Checked before base.Disable runs, so the handlers are dropped while the screen still
        // counts as active.
        if (IsActive && ControllerInputManager.IsInitialised is { } input)
        {
            foreach (var callbackToDrop in (Action<InputEvent>[])[Previous, Next, OnSelect, OnCancel])
                input.RemoveGlobalPlayerEventDelegate(callbackToDrop);
        }

        base.Disable(callback, instant);
    }

    public void OnSelect(InputEvent input)
    {
        // Entry 4 loads the demo level; any other index, or no carousel, goes on to the race
        // select.
        if (carousel?.selectedIndex == DEMO_ENTRY)
            LoadingScene.LoadLevel(SceneNames.DEMO_LEVEL, SceneNames.LOADER);
        else
            screenManager.SetState(Screens.LevelSelect, true);
    }

    public void OnCancel(InputEvent input) => BackButtonPressed();

    public void BackButtonPressed() => ScreenManager.Instance?.SetState(Screens.PlayerSelect, true);

    private void Previous(InputEvent input) => carousel?.DecrementIndex();

    private void Next(InputEvent input) => carousel?.IncrementIndex();
}
