namespace Brisola.Resources.Look;

// Texts, pictures, and the small signs made of both.
public static partial class Widgets
{
    public static Label Text(string text, TextStyle? style = null) => Make("Text", new Label(style ?? TextStyles.Strong) { Text = text });

    /// <summary>Text that starts at the left of its row or column.</summary>
    public static Label LeftText(string text, TextStyle? style = null) =>
        Make("Text", new Label(style ?? TextStyles.Strong) { Text = text, Alignment = Align.Start, Anchor = Anchor.Left });

    /// <summary>Evens out a paragraph's lines.</summary>
    public static Label Balanced(this Label paragraph)
    {
        paragraph.Balanced = true;
        return paragraph;
    }

    /// <summary>Text that wraps at the width of whatever holds it. A centred one evens its lines, so no word hangs alone under the rest.</summary>
    public static Label Paragraph(string text, TextStyle? style = null, Align alignment = Align.Centre) =>
        Make("Text", new Label(style ?? TextStyles.Body) { Text = text, Wraps = true, Alignment = alignment, Balanced = alignment == Align.Centre }).FullWidth();

    /// <summary>A picture fitted into a square: an icon, a glyph or a team's badge.</summary>
    public static Picture Icon(Texture? texture, float size, Colour? tint = null) =>
        Make(texture?.Name ?? "Icon", new Picture { Texture = texture, Width = size, Height = size, Colour = tint ?? Palette.White });

    /// <summary>A picture of the given width and its own shape.</summary>
    public static Picture Image(Texture texture, float width) => Make(texture.Name, new Picture { Texture = texture, Width = width });

    /// <summary>A plain colour over the whole of its parent.</summary>
    public static Picture Wash(Colour colour) => Make("Wash", new Picture { Colour = colour }).Floating(Anchor.Fill);

    /// <summary>A track with a bar in it; rules set <paramref name="bar"/>'s fill.</summary>
    public static Picture Bar(Colour colour, float width, out Picture bar, float height = 28) =>
        Make("Track", new Picture { Texture = Surfaces.Pill, Colour = Palette.Sunken, Width = width, Height = height, Padding = height / 7 },
            Make("Bar", new Picture { Texture = Surfaces.Pill, Colour = colour, Anchor = Anchor.Fill }).As(out bar));

    /// <summary>An icon and its number: a balance, a reward.</summary>
    public static Picture Counter(Picture icon, Label amount) =>
        Pill(Palette.Sunken.WithAlpha(0.85f), icon, amount.Arranged(box => box.MinWidth = 64)).Named("Counter").Padded(new Insets(10, 6, 28, 6));

    /// <summary>What a thing costs in coins.</summary>
    public static Picture PriceTag(Label price) => Counter(Icon(Icons.Coin, 44), price).Named("PriceTag");

    public static Picture PriceTag(int coins) => PriceTag(Text(Numerals.Of(coins), TextStyles.Strong.In(Palette.Gold)));

    /// <summary>The price tag of a thing that an ad pays for.</summary>
    public static Picture AdTag(string text = "FREE") => Pill(Palette.Violet, Icon(Glyphs.Video, 40), Text(text, TextStyles.Small)).Named("AdTag");

    /// <summary>A short word on a bright pill: NEW, BEST.</summary>
    public static Picture Sticker(string text, Colour colour) => Pill(colour, Text(text, TextStyles.Caption.In(Palette.Night))).Named("Sticker");

    /// <summary>The key that works a control.</summary>
    public static Picture KeyCap(string key) =>
        Plate(Palette.White, Text(key, TextStyles.Caption.In(Palette.Night))).Named("KeyCap").Padded(12, 6).Arranged(box => box.MinWidth = 42);

    /// <summary>Dims the card that holds it and says what opens it.</summary>
    public static Picture Lock(string opensBy, params IEnumerable<IScenePart?> more) =>
        Make("Lock", new Picture { Texture = Surfaces.Slab(Palette.Night), Colour = Palette.White.WithAlpha(0.74f), Flow = Flow.Column, Gap = 8, Padding = 16 },
                Icon(Icons.Lock, 80),
                opensBy == "" ? null : Paragraph(opensBy, TextStyles.Small))
            .With(more).Floating(Anchor.Fill);

    /// <summary>A lighter lock for a <see cref="Card"/>, which leaves its picture tempting and its caption clear.</summary>
    public static Picture CardLock(string opensBy, params IEnumerable<IScenePart?> more) =>
        Make("Lock", new Picture { Texture = Surfaces.Slab(Palette.Night), Colour = Palette.White.WithAlpha(0.42f), Flow = Flow.Column, Gap = 8 },
                Icon(Icons.Lock, 88),
                opensBy == "" ? null : Pill(Palette.Night.WithAlpha(0.9f), Text(opensBy, TextStyles.Small)))
            .With(more).Padded(new Insets(16, 0, 16, 88)).Floating(Anchor.Fill);

    /// <summary>The glowing outline of the chosen card or tile.</summary>
    public static Picture Selection() => Make("Selection", new Picture { Texture = Surfaces.Outline, Colour = Palette.Cyan }).Floating(Anchor.Fill);

    /// <summary>A tick on the corner of a card or tile.</summary>
    public static Picture Tick(Colour colour) =>
        Icon(Surfaces.Disc, 48, colour).With(Icon(Glyphs.Check, 32, Palette.Night)).Named("Tick").Floating(Anchor.TopRight, 10, 10);
}
