/*
 * Walks one player through the steps body, engine, wheels and ready, with activeCarouselIndex as
 * the place in that walk. InitPlayerArea fills the carousels and hooks the player's input; from
 * then on the handlers move the index or turn the current carousel, and each turn redraws the kart
 * from the three chosen parts. Select steps forward and Cancel back, and passing into or out of
 * the last step raises OnReady or OnCancelReady, while Cancel at the body raises OnAbort.
 * TerminatePlayerArea unhooks the input and must run while activePlayerIndex is still the one
 * given at the start.
 */
using Action = ScrumbleDorrin.ControllerInputManager.PlayerAction;

namespace ScrumbleDorrin;

/// <summary>
/// An earlier design of a workshop panel, without a part sheet: three carousels, for the body, the engine and the wheels,
/// turned with Up and Down, and Left and Right to move between them. Nothing puts it on screen now.
/// </summary>
public sealed class Workshop_OldPlayerArea : Component
{
    private const int BODY = 0;
    private const int WHEELS = 2;
    /// <summary>
    /// One past the last carousel, so at this step there is no carousel to turn.
    /// </summary>
    private const int READY = 3;

    public required Workshop_PartCarousel bodySelectCarousel;
    public required Workshop_PartCarousel engineSelectCarousel;
    public required Workshop_PartCarousel wheelSelectCarousel;

    /// <summary>By carousel, in the order body, engine, wheels.</summary>
    public SceneObject?[] selectionImages = [];

    public SceneObject? readyOverlay;
    public required Workshop_KartSkeletonDisplay kartSkeletonDisplay;
    public bool isReady;
    public int activePlayerIndex;
    public int activeCarouselIndex;

    public event Workshop_PlayerArea.PlayerAreaStatusDelegate? OnReady;
    public event Workshop_PlayerArea.PlayerAreaStatusDelegate? OnCancelReady;
    public event Workshop_PlayerArea.PlayerAreaStatusDelegate? OnAbort;

    /// <summary>
    /// The order must match BODY and WHEELS, since activeCarouselIndex picks from this array.
    /// </summary>
    private Workshop_PartCarousel[] Carousels => [bodySelectCarousel, engineSelectCarousel, wheelSelectCarousel];

    public void InitPlayerArea(int playerIndex, KartBodyData[] bodyData, KartEngineData[] engineData, KartWheelData[] wheelData)
    {
        (activePlayerIndex, activeCarouselIndex) = (playerIndex, BODY);
        SetIsReady(false);
        bodySelectCarousel.SetupBodyParts(bodyData);
        engineSelectCarousel.SetupEngineParts(engineData);
        wheelSelectCarousel.SetupWheelParts(wheelData);
        foreach (var carousel in Carousels)
        {
            carousel.selectedIndex = 0;
            carousel.ResetCarousel();
        }

        ShowSelection();
        var input = ControllerInputManager.Instance;
        input.AddPlayerEventDelegate(playerIndex, OnNavigateDown, InputEventKind.NegativePressed, Action.UIVertical);
        input.AddPlayerEventDelegate(playerIndex, OnNavigateUp, InputEventKind.Pressed, Action.UIVertical);
        input.AddPlayerEventDelegate(playerIndex, OnNavigateLeft, InputEventKind.NegativePressed, Action.UIHorizontal);
        input.AddPlayerEventDelegate(playerIndex, OnNavigateRight, InputEventKind.Pressed, Action.UIHorizontal);
        input.AddPlayerEventDelegate(playerIndex, OnSelect, InputEventKind.Pressed, Action.UISubmit);
        input.AddPlayerEventDelegate(playerIndex, OnCancel, InputEventKind.Pressed, Action.UICancel);
        // Comes last because it reads the parts that the setup calls above put on the carousel
        // entries.
        UpdateKartSkeleton();
    }

    public void TerminatePlayerArea()
    {
        var input = ControllerInputManager.Instance;
        // Must name each handler hooked in InitPlayerArea. The new delegates equal the hooked
        // ones, having the same target and method. With its type argument, Action here is the
        // system delegate and not the alias above.
        foreach (var handler in new Action<InputEvent>[] { OnNavigateDown, OnNavigateUp, OnNavigateLeft, OnNavigateRight, OnSelect, OnCancel })
            input.RemovePlayerEventDelegate(activePlayerIndex, handler);
    }

    public void OnNavigateUp(InputEvent input) => Turn(forward: false);

    public void OnNavigateDown(InputEvent input) => Turn(forward: true);

    public void OnNavigateLeft(InputEvent input)
    {
        if (!isReady)
            MoveTo(Math.Max(activeCarouselIndex - 1, BODY));
    }

    public void OnNavigateRight(InputEvent input)
    {
        // Stops at the wheels, so Right alone cannot make a player ready; only Select takes the
        // last step.
        if (!isReady)
            MoveTo(Math.Min(activeCarouselIndex + 1, WHEELS));
    }

    public void OnSelect(InputEvent input)
    {
        if (isReady)
            return;

        MoveTo(Math.Min(activeCarouselIndex + 1, READY));
        if (activeCarouselIndex != READY)
            return;

        // Set before the event, so that a listener reading isReady already finds it true.
        SetIsReady(true);
        OnReady?.Invoke(activePlayerIndex);
    }

    public void OnCancel(InputEvent input)
    {
        if (activeCarouselIndex == BODY)
        {
            OnAbort?.Invoke(activePlayerIndex);
            return;
        }

        MoveTo(activeCarouselIndex - 1);
        // Having just stepped back, the index is WHEELS only when it came from READY: 3 becomes 2
        // and readiness is withdrawn, while 2 becomes 1 and nothing more happens.
        if (activeCarouselIndex != WHEELS)
            return;

        SetIsReady(false);
        OnCancelReady?.Invoke(activePlayerIndex);
    }

    private void Turn(bool forward)
    {
        if (isReady || Carousels.ElementAtOrDefault(activeCarouselIndex) is not { } carousel)
            return;

        if (forward)
            carousel.IncrementIndex();
        else
            carousel.DecrementIndex();
        UpdateKartSkeleton();
    }

    private void MoveTo(int index)
    {
        activeCarouselIndex = index;
        ShowSelection();
    }

    private void ShowSelection()
    {
        // At READY no index from 0 to 2 matches, so the three carousels' images all go dark.
        for (var i = 0; i < selectionImages.Length; i++)
            selectionImages[i]?.SetActive(i == activeCarouselIndex);
    }

    private void SetIsReady(bool ready)
    {
        isReady = ready;
        readyOverlay?.SetActive(ready);
    }

    /// <summary>Only the three parts' pictures: this panel knows no designs, stars or shadows.</summary>
    private void UpdateKartSkeleton()
    {
        var body = bodySelectCarousel.GetSelectedKartPart()?.skeletonSkinName ?? "";
        var engine = engineSelectCarousel.GetSelectedKartPart()?.skeletonSkinName ?? "";
        var wheels = wheelSelectCarousel.GetSelectedKartPart()?.skeletonSkinName ?? "";
        // The wheel skin is named after the body as well as the wheels, so turning the body
        // carousel changes both skins. The body falls back to the boat when no part is found.
        kartSkeletonDisplay.SetupKartSkeletonSkins(
            body == "" ? "kart_body_skins/boat_medium_skin" : $"kart_body_skins/{body}_medium_skin",
            $"engine_skins/{engine}_engine_medium_skin",
            $"wheel_skins/all_{body}_wheel_skins/{wheels}_wheels_for_{body}_skin");
    }
}
