namespace ScrumbleDorrin.Scenes;

/// <summary>More words like <see cref="Building"/>'s, for things on a canvas.</summary>
public static class Arranging
{
    internal const string SELECTED_FIRST = "SelectedFirst";

    extension<T>(T part)
        where T : SceneNode
    {
        public T Sized(float width, float height) => part.Reshape(rect => rect.Size = new Vector2(width, height));

        /// <summary>Chooses the point, an <see cref="Anchor"/>, that the part is placed by and scales and turns about.</summary>
        public T Pivoted(Vector2 pivot) => part.Reshape(rect => rect.Pivot = pivot);

        /// <summary>Places the part's pivot at an offset from an <see cref="Anchor"/> of its parent.</summary>
        public T Pinned(Vector2 anchor, float x = 0f, float y = 0f) => part.Reshape(rect =>
        {
            rect.AnchorMin = rect.AnchorMax = anchor;
            rect.AnchoredPosition = new Vector2(x, y);
        });

        /// <summary>Fills the parent but for a margin, which may be negative.</summary>
        public T Stretched(float margin = 0f) => part.Stretched(margin, margin, margin, margin);

        public T Stretched(float left, float top, float right, float bottom) => part.Reshape(rect =>
        {
            (rect.AnchorMin, rect.AnchorMax) = (Vector2.Zero, Vector2.One);
            rect.SizeDelta = -new Vector2(left + right, top + bottom);
            rect.AnchoredPosition = new Vector2(left, bottom) + rect.SizeDelta * rect.Pivot;
        });

        /// <summary>Marks the control that its <see cref="Kit.Page"/> selects when it is shown.</summary>
        public T SelectedFirst() => part.Tagged(SELECTED_FIRST);

        public T PoppingIn(float delay = 0f) => part.With(new PopIn { delay = delay });

        public T Bobbing(float height = 8f, float seconds = 2f, float phase = 0f) =>
            part.With(new IdleMotion { bob = new Vector2(0f, height), seconds = seconds, phase = phase });

        public T Swaying(float degrees = 3f, float seconds = 3f, float phase = 0f) =>
            part.With(new IdleMotion { swayDegrees = degrees, seconds = seconds, phase = phase });

        public T Spinning(float degreesPerSecond = 20f) => part.With(new IdleMotion { spinDegreesPerSecond = degreesPerSecond });

        private T Reshape(Action<RectTransform> change)
        {
            change(part.OwnObject().GetOrAdd<RectTransform>());
            return part;
        }
    }

    extension<T>(T graphic)
        where T : Graphic
    {
        public T Tinted(Colour colour)
        {
            graphic.Colour = colour;
            return graphic;
        }
    }

    extension(Label label)
    {
        public Label Aligned(TextAlignment alignment)
        {
            label.Alignment = alignment;
            return label;
        }
    }

    extension(Button button)
    {
        /// <summary>The words on an entry or a pill.</summary>
        public Label Caption =>
            button.GetAllInChildren<Label>(includeInactive: true).First(label => label.SceneObject.Name == Kit.CAPTION);

        /// <summary>The copy that lies behind an entry's caption.</summary>
        public Label CaptionShadow => button.Require<PaperMenuButton>().shadowTexts[0]!;

        /// <summary>Names a button that loads the menus, each time it shows, for the screen that it comes back to.</summary>
        public Button NamedForTheWayBack()
        {
            Label[] labels = [.. button.GetAllInChildren<Label>(includeInactive: true).Where(label => label.Term is not null)];
            var icon = button.GetAllInChildren<Image>(includeInactive: true).FirstOrDefault(image => image.Sprite?.Name == "kit/icons/home");
            return button.With(new WayBackLabel { labels = labels, icon = icon, backColour = Palette.Coral });
        }

        /// <summary>Plays a sound when pressed, for a handler that has none of its own.</summary>
        public Button Sounding(string id = "ui_button_menu")
        {
            button.Clicked += () => Audio.Play(id);
            return button;
        }

        /// <summary>Leaves the button to the mouse, where keys and pads have an action of their own for it.</summary>
        public Button PointerOnly()
        {
            button.Navigation = NavigationMode.None;
            return button;
        }
    }
}
