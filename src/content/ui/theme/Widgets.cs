namespace Zandora.Content;

/// <summary>
/// The pieces that screens and panels are put together from. Each makes a named child of its parent, in the
/// parent's middle; the calls of <see cref="Placement"/> move it on from there.
/// </summary>
public static class Widgets
{
    extension(SceneMember parent)
    {
        /// <summary>An empty rectangle that covers its parent.</summary>
        public UiRect Area(string name) => parent.Area(name, 0, 0).Stretched();

        public UiRect Area(string name, float width, float height) =>
            new SceneObject(name, parent.Transform).Add(new UiRect { SizeDelta = new Vector2(width, height) });

        /// <summary>A tinted shape, or a plain rectangle, that lets presses through.</summary>
        public Image Picture(string name, Sprite? sprite, float width, float height, Color? color = null) =>
            parent.Area(name, width, height)
                .With(new Image { Sprite = sprite, Color = color ?? Color.White, RaycastTarget = false });

        public Image Icon(string icon, float size) => parent.Picture(icon, Icons.Get(icon), size, size);

        /// <summary>A sheet over the whole parent that darkens what is behind it and catches presses.</summary>
        public Image Backdrop(string name = "Backdrop") => parent.Area(name).With(new Image { Color = Theme.Dim });

        /// <summary>A raised card that catches presses.</summary>
        public Image Card(string name, float width, float height, Color? color = null) =>
            parent.Area(name, width, height).With(new Image { Sprite = Shapes.Raised, Color = color ?? Theme.Paper });

        /// <summary>A flat rounded patch: a hollow in a card, or dark glass over the world.</summary>
        public Image Well(string name, float width, float height, Color? color = null) =>
            parent.Picture(name, Shapes.Rounded, width, height, color ?? Theme.Well);

        /// <summary>A large card with its title on a plate across the upper edge.</summary>
        public Image Window(string name, string title, float width, float height, Color? plateColor = null)
        {
            var card = parent.Card(name, width, height);
            card.BorderScale = 1.6f;
            var plate = card.Card("TitlePlate", Math.Min(width - 150, 380), 84, plateColor ?? Theme.Blue).At(Anchor.Top, 0, -4);
            plate.Caption("Title", title, 42).Stretched(16, Shapes.Lip, 16, 0);
            return card;
        }

        /// <summary>
        /// Outlined text. Its rectangle is the parent's until it is sized, and a text too large for that shrinks.
        /// </summary>
        public Label Caption(string name, string text, float size = Theme.BodySize, Color? color = null) =>
            parent.Area(name)
                .With(new Label { Text = text, FontSize = size, Color = color ?? Theme.Text, OutlineColor = Theme.Ink });

        /// <summary>Dark wrapping text with no outline, for reading on a card.</summary>
        public Label Paragraph(string name, string text, float width, float height, float size = Theme.BodySize) =>
            parent.Area(name, width, height)
                .With(new Label { Text = text, FontSize = size, Color = Theme.DarkText, Wraps = true });

        /// <summary>
        /// A button with an empty face, which dips under a press. Put its content on <see cref="Button.Face"/>.
        /// </summary>
        public Button BlankButton(
            string name, float width, float height, Color color, Action? onClick = null, Sprite? shape = null)
        {
            var root = parent.Area(name, width, height);
            root.With(new Graphic());
            var face = root.Picture("Face", shape ?? Shapes.Raised, 0, 0, color).Stretched();
            var button = root.With(new Button { Face = face.Transform });
            if (onClick != null)
            {
                button.OnClick.Add(onClick);
            }

            return button;
        }

        /// <summary>A button with a text, which may hold inline icons (see <see cref="Icons.Tag"/>).</summary>
        public Button TextButton(string name, string text, float width, float height, Color color, Action? onClick = null)
        {
            var button = parent.BlankButton(name, width, height, color, onClick);
            button.Face!.Caption("Text", text, Math.Min(Theme.ButtonSize, height * 0.44f)).Stretched(12, Shapes.Lip, 12, 0);
            return button;
        }

        public Button IconButton(string name, string icon, float size, Color color, Action? onClick = null)
        {
            var button = parent.BlankButton(name, size, size, color, onClick);
            button.Face!.Picture("Icon", Icons.Get(icon), size * 0.66f, size * 0.66f).At(0, Shapes.Lip / 2);
            return button;
        }

        /// <summary>The red cross on a window's upper right corner.</summary>
        public Button CloseButton(string name = "Close", Action? onClick = null) =>
            parent.IconButton(name, "Close", 68, Theme.Red, onClick).At(Anchor.TopRight, -20, -20);

        /// <summary>A dark track with a filling. Returns the track; <paramref name="fill"/> takes the amount.</summary>
        public Image Bar(string name, float width, float height, Color color, out Image fill)
        {
            var track = parent.Picture(name, Shapes.Pill, width, height, Theme.Ink);
            fill = track.Picture("Fill", Shapes.Gloss, 0, 0, color).Stretched(Math.Clamp(height * 0.14f, 2, 4));
            return track;
        }

        public Slider SliderBar(string name, float width, Color color)
        {
            var root = parent.Area(name, width, 64);
            root.With(new Graphic());
            root.Bar("Track", width + 16, 30, color, out var fill);
            var knob = root.Picture("Knob", Shapes.RaisedDisc, 52, 54);
            return root.With(new Slider { Fill = fill, Handle = knob.UiRect });
        }

        public Toggle Switch(string name, bool isOn = false)
        {
            var root = parent.Area(name, 112, 56);
            root.With(new Graphic());
            root.SwitchFace("Off", on: false);
            return root.With(new Toggle { OnMark = root.SwitchFace("On", on: true).SceneObject, IsOn = isOn });
        }

        /// <summary>The picture of a switch in one position.</summary>
        public Image SwitchFace(string name, bool on)
        {
            var track = parent.Bar(name, 112, 56, on ? Theme.Green : Theme.Grey, out _);
            track.Picture("Knob", Shapes.RaisedDisc, 52, 54).At(on ? 29 : -29, 0);
            return track;
        }

        public TextInput InputField(string name, string placeholder, float width, float height = 64)
        {
            var well = parent.Well(name, width, height);
            well.RaycastTarget = true;
            var view = well.Paragraph("Text", "", 0, 0).Stretched(16, 4, 16, 4);
            (view.Wraps, view.Alignment) = (false, Anchor.Left);
            return well.With(new TextInput { View = view, Placeholder = placeholder });
        }

        /// <summary>Lines its children up from left to right, and takes their size.</summary>
        public StackLayout Row(string name, float spacing) =>
            parent.Area(name, 0, 0).With(new StackLayout { Spacing = spacing, FitsContent = true });

        /// <summary>Lines its children up from top to bottom, and takes their size.</summary>
        public StackLayout Column(string name, float spacing) =>
            parent.Area(name, 0, 0).With(new StackLayout { Spacing = spacing, FitsContent = true, Vertical = true });

        /// <summary>Adds a component to this very object.</summary>
        public T With<T>(T component)
            where T : Component => parent.Transform.SceneObject.Add(component);
    }

    /// <summary>The text on a <c>TextButton</c>.</summary>
    public static Label Label(this Button button) => button.GetInChildren<Label>(includeInactive: true)!;

    public static Label Aligned(this Label label, Vector2 anchor)
    {
        label.Alignment = anchor;
        return label;
    }

    /// <summary>Makes the label's rectangle follow its text, for use in a row or a column.</summary>
    public static Label Fitted(this Label label)
    {
        label.FitsText = true;
        return label.At(0, 0);
    }
}
