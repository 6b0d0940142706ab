namespace Valquor.Content;

public static partial class Kit
{
    extension(IUiElement parent)
    {
        /// <summary>The standard button, green unless told otherwise, with an optional picture left of its text.</summary>
        public Button Button(string text, Tone? tone = null, string? icon = null, float fontSize = 54)
        {
            var button = parent.Plate(tone ?? Tone.Go).Named(text).Size(440, 140).Clickable();
            var room = button.Row(8).Fill(26, 6, 26, Shapes.Lip + 2);
            button.Icon = icon == null ? null : room.Icon(icon, fontSize * 1.5f);
            button.Label = room.Text(text, fontSize).OneLine().Flex();
            return button;
        }

        /// <summary>A button that plays a rewarded video.</summary>
        public Button VideoButton(string text, float fontSize = 54) => parent.Button(text, Tone.Reward, "video", fontSize);

        /// <summary>A button with a word over a price. Its label is the amount and its icon the currency.</summary>
        public Button PriceButton(string title, string? currency, string amount, Tone? tone = null)
        {
            var button = parent.Plate(tone ?? Tone.Go).Named(title).Size(340, 160).Clickable();
            button.Text(title, 42).Named("Title").OneLine().Wide(20).Top(16);
            var price = button.Price(currency, amount).Bottom(22);
            (button.Icon, button.Label) = (price.Icon, price.Label);
            return button;
        }

        /// <summary>A square button with a picture, and perhaps a word along its lower edge.</summary>
        public Button IconButton(string icon, Tone? tone = null, float size = 130, string? caption = null) =>
            parent.IconButton<Button>(icon, tone, size, caption);

        /// <summary>A square button of a kind of its own, such as one that plays its own feedback.</summary>
        public T IconButton<T>(string icon, Tone? tone = null, float size = 130, string? caption = null) where T : Button, new()
        {
            var button = parent.Plate(tone ?? Tone.Navigate).Named(icon).Size(size).Clickable<T>();
            button.Icon = button.Icon(icon, size * 0.68f).At(0, size * (caption == null ? 0.035f : 0.09f));
            button.Label = caption == null ? null : button.Text(caption, 32).OneLine().Wide(-16).Bottom(-4);
            return button;
        }

        public Button RoundButton(string icon, Tone? tone = null, float size = 130) => parent.RoundButton<Button>(icon, tone, size);

        public T RoundButton<T>(string icon, Tone? tone = null, float size = 130) where T : Button, new()
        {
            var button = parent.IconButton<T>(icon, tone, size);
            button.Toned(tone ?? Tone.Navigate, round: true);
            button.Icon!.Size(size * 0.58f);
            return button;
        }

        public Button CloseButton() => parent.RoundButton("close", Tone.Danger, 104).Named("Close");

        /// <summary>A button that is only words, for the lesser choice under a main one.</summary>
        public Button TextButton(string text, float fontSize = TextSize.Label) =>
            parent.Blocker().Named(text).Size(440, 96).Clickable()
                .With(button => button.Label = button.Text(text, fontSize).Tint(Palette.Soft).Fill());

        /// <summary>An unseen button over the parent.</summary>
        public Button Hotspot() => parent.Blocker().Named("Hotspot").Clickable().With(button => button.ShowsFeedback = false);

        /// <summary>Darkens the parent and takes every tap that misses what is built after it.</summary>
        public Button Dim() => parent.Hotspot().Named("Dim").With(button => button.Image!.Color = Palette.Dim);

        /// <summary>One of a row of tabs. Switch it with <c>Toned</c>, or give the whole row to <see cref="Kit.ActAsTabs"/>.</summary>
        public Button Tab(string text, bool current = false, string? icon = null) =>
            parent.Button(text, current ? Tone.Reward : Tone.Quiet, icon, 42).Size(300, 104);

        /// <summary>A progress bar, with a text on it that starts empty.</summary>
        public Slider Bar(Tone? tone = null, float value = 0, float width = 600, float height = 52)
        {
            var rim = MathF.Min(7, height * 0.15f);
            var track = parent.Rounded(Palette.Well, height / 2, rim * 0.7f).Named("Bar").Size(width, height);
            return track.Add<Slider>(bar =>
            {
                bar.Fill = track.Picture(Shapes.Capsule(tone ?? Tone.Go, height - rim * 2)).Named("Fill").Fill(rim);
                bar.Label = track.Text("", Math.Clamp(height * 0.64f, TextSize.Smallest, TextSize.Label)).OneLine();
                bar.Value = value;
            });
        }

        /// <summary>A bar with a handle that the player drags.</summary>
        public Slider Slider(float value = 0, float width = 600, Tone? tone = null)
        {
            var slider = parent.Bar(tone ?? Tone.Navigate, value, width, 44).Named("Slider");
            slider.Blocker().Fill(-20, -28);
            slider.Handle = slider.Group("Travel").Fill(22, 0).Disc(Tone.Silver, 80).Rect;
            slider.SetWithoutNotify(value);
            return slider;
        }

        /// <summary>An on/off switch.</summary>
        public Toggle Switch(bool on = false, string onText = "ON", string offText = "OFF")
        {
            var track = parent.Rounded(Palette.Well, 48, Shapes.Outline).Named("Switch").Size(210, 96).Blocking();
            var onLook = track.Picture(Shapes.Capsule(Tone.Go, 84)).Named("On").Fill(Shapes.Outline);
            onLook.Text(onText, 36).OneLine().Wide(14, 88);
            onLook.Disc(Tone.Silver, 96).Right(-Shapes.Outline);
            var offLook = track.Group("Off");
            offLook.Caption(offText, 36).OneLine().Wide(94, 16);
            offLook.Disc(Tone.Quiet, 96).Left();
            return track.Toggling(on, onLook, offLook);
        }

        public Toggle Checkbox(bool on = false)
        {
            var box = parent.Rounded(Palette.Well, 24, Shapes.Outline).Named("Checkbox").Size(96).Blocking();
            return box.Toggling(on, box.Icon("check", 84), null);
        }

        public TextInput TextField(string placeholder = "", string text = "", float fontSize = TextSize.Label)
        {
            var well = parent.Rounded(Palette.Well, 26, 5).Named("TextField").Size(600, 104).Blocking();
            var room = well.Group("Room").Fill(24, 6).Clipped();
            return well.Add<TextInput>(input =>
            {
                input.Placeholder = room.Caption(placeholder, fontSize).Tint(Palette.Soft, 0.5f).Aligned(Align.Left).OneLine();
                input.Label = room.Caption("", fontSize).Tint(Color.White).Snug().Left();
                input.Caret = room.Solid(Palette.Gold).Size(4, fontSize * 1.2f).Left().Hidden();
                input.Text = text;
            });
        }

        /// <summary>Makes an element with a face into a button.</summary>
        public Button Clickable() => parent.Clickable<Button>();

        public T Clickable<T>() where T : Button, new()
        {
            (parent.Rect.SceneObject.Get<Image>() ?? parent.Add<Image>(face => face.HiddenWhenEmpty = true)).BlocksPointer = true;
            return parent.Add<T>(button => (button.Icon, button.Label) = ((parent as Widget)?.Icon, (parent as Widget)?.Label));
        }

        private Toggle Toggling(bool on, IUiElement onLook, IUiElement? offLook) => parent.Add<Toggle>(toggle =>
        {
            (toggle.OnLook, toggle.OffLook) = (onLook.Rect.SceneObject, offLook?.Rect.SceneObject);
            toggle.SetWithoutNotify(on);
        });
    }

    extension(Button button)
    {
        public Button OnClick(Action listener) => button.With(_ => button.Clicked += listener);

        /// <summary>Gives it a face of another colour.</summary>
        public Button Toned(Tone tone, bool round = false) =>
            button.With(_ => button.Image!.Sprite = round ? Shapes.Disc(tone) : Shapes.Plate(tone));
    }

    /// <summary>Lights whichever of the tabs was clicked last, and reports its index.</summary>
    public static void ActAsTabs(this IReadOnlyList<Button> tabs, Action<int>? chosen = null)
    {
        foreach (var (index, tab) in tabs.Index())
        {
            tab.Clicked += () =>
            {
                foreach (var other in tabs)
                {
                    other.Toned(other == tab ? Tone.Reward : Tone.Quiet);
                }

                chosen?.Invoke(index);
            };
        }
    }
}
