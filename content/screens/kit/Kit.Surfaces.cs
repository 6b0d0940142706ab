namespace Valquor.Content;

public static partial class Kit
{
    extension(IUiElement parent)
    {
        /// <summary>A sprite stretched over the parent.</summary>
        public Image Picture(Sprite? sprite) =>
            parent.Group(sprite?.Name ?? "Picture").Add<Image>(image => (image.Sprite, image.HiddenWhenEmpty) = (sprite, true));

        /// <summary>A picture from the icons folder, undistorted in a square. With no name it is a slot to fill later.</summary>
        public Image Icon(string? name, float size = 96) =>
            parent.Picture(name == null ? null : Icons.Get(name)).Size(size).With(image => image.PreserveAspect = true);

        /// <summary>A plain colour over the parent.</summary>
        public Image Solid(Color color) => parent.Group("Solid").Add<Image>().Tint(color);

        /// <summary>An unseen sheet over the parent that stops the pointer.</summary>
        public Image Blocker() => parent.Solid(Color.White with { A = 0 }).Named("Blocker").Blocking();

        /// <summary>The opaque background of a full screen.</summary>
        public Image Backdrop(Tone? tone = null)
        {
            tone ??= Tone.Navigate;
            return parent.Picture(Shapes.Backdrop(Color.Lerp(tone.Bottom, Palette.Panel, 0.4f), Palette.Well)).Blocking();
        }

        /// <summary>A large outlined surface over the parent, which stops the pointer.</summary>
        public Image Panel(Color? color = null) => parent.Picture(Shapes.Panel(color ?? Palette.Panel)).Blocking();

        /// <summary>A sunken area over the parent, for rows and lists inside a panel.</summary>
        public Image Well(float radius = 26) => parent.Rounded(Palette.Well, radius).Named("Well");

        public Image Rounded(Color color, float radius = Shapes.Radius, float outline = 0) =>
            parent.Picture(Shapes.Rounded(color, radius, outline));

        /// <summary>A raised glossy surface over the parent.</summary>
        public Image Plate(Tone tone) => parent.Picture(Shapes.Plate(tone));

        public Image Disc(Tone tone, float size = 120) => parent.Picture(Shapes.Disc(tone)).Size(size);

        public Image Glow(Color color, float size = 500) => parent.Picture(Shapes.Glow).Size(size).Tint(color);

        /// <summary>Golden rays, for behind a prize.</summary>
        public Image Rays(float size = 800) => parent.Picture(Shapes.Rays).Size(size).Tint(Palette.Gold, 0.7f);

        /// <summary>A dark band across the parent, for the top or bottom of a screen.</summary>
        public Image Strip(float height = 150) => parent.Solid(Palette.Bar).Named("Strip").Height(height).Blocking().With(strip =>
        {
            strip.Solid(Palette.Ink).Height(Shapes.Outline).Top();
            strip.Solid(Palette.Ink).Height(Shapes.Outline).Bottom();
        });

        public Widget Ribbon(string text, Tone? tone = null, float fontSize = TextSize.Title)
        {
            var face = parent.Picture(Shapes.Ribbon(tone ?? Tone.Reward)).Size(900, fontSize * 1.1f + 86);
            return new Widget(face, face.Icon(null), face.Text(text, fontSize).OneLine().Fill(130, 10, 130, 36));
        }

        /// <summary>A plate with a picture over a caption. Make it a button with <c>Clickable</c>.</summary>
        public Widget Card(Tone tone, string? icon, string text = "", float fontSize = TextSize.Label)
        {
            var face = parent.Plate(tone).Named("Card").Size(230, 240);
            var picture = face.Icon(icon).Fill(22, 22, 22, fontSize + 34);
            return new Widget(face, picture, face.Text(text, fontSize).OneLine().Height(fontSize + 12).Wide(14).Bottom(22));
        }

        /// <summary>A small red disc on the parent's top right corner.</summary>
        public Widget Badge(string text = "!", Tone? tone = null)
        {
            var face = parent.Disc(tone ?? Tone.Danger, 60).Named("Badge").Floating().TopRight(-16, -16);
            return new Widget(face, face.Icon(null, 38), face.Text(text, 36).OneLine().Fill(4, 0, 4, 4));
        }

        /// <summary>A small capsule with a word on it, such as "NEW" or "-50%".</summary>
        public Widget Tag(string text, Tone? tone = null, float width = 180)
        {
            var face = parent.Disc(tone ?? Tone.Danger).Named("Tag").Size(width, 64);
            return new Widget(face, face.Icon(null, 38), face.Text(text, TextSize.Caption).OneLine().Fill(16, 0, 16, 4));
        }

        /// <summary>A picture and an amount side by side, which stay centred together as the amount changes.</summary>
        public Widget Price(string? icon, string amount, float fontSize = TextSize.Label)
        {
            var row = parent.Row(fontSize * 0.22f).Named("Price").Size(260, fontSize * 1.5f);
            return new Widget(
                row.Add<Image>(face => face.HiddenWhenEmpty = true), row.Icon(icon, fontSize * 1.35f), row.Text(amount, fontSize).Snug());
        }

        /// <summary>A dark capsule with a picture over its left end, as for a currency in the top bar.</summary>
        public Widget Counter(string? icon, string amount)
        {
            var face = parent.Rounded(Palette.Well, 38, 5).Named("Counter").Size(250, 76);
            return new Widget(face, face.Icon(icon, 92).Left(-18), face.Text(amount).OneLine().Fill(78, 0, 24, 0));
        }

        /// <summary>A sunken row with a picture and a name on the left. The widget's label is the golden value on the right.</summary>
        public Widget Stat(string? icon, string name, string value)
        {
            var face = parent.Well().Named("Stat").Height(96);
            face.Text(name).Aligned(Align.Left).Fill(icon == null ? 30 : 120, 0, 230, 0);
            return new Widget(
                face, face.Icon(icon, 68).Left(28), face.Text(value, 50).Tint(Palette.Gold).Aligned(Align.Right).Size(200, 90).Right(30));
        }
    }

    extension(Image image)
    {
        public Image Blocking() => image.With(_ => image.BlocksPointer = true);

        /// <summary>Shows only part of it, by its fill amount.</summary>
        public Image Filled(FillMode mode, float amount = 1) => image.With(_ => (image.FillMode, image.FillAmount) = (mode, amount));
    }
}
