namespace Brisola.Engine.UI;

/// <summary>Chainable layout for screens. Each works on the part's <see cref="Box"/> or <see cref="Control"/> and hands the part back.</summary>
public static class BoxSetup
{
    extension<T>(T part) where T : IScenePart
    {
        public T Sized(float? width, float? height = null) => part.Arranged(box => (box.Width, box.Height) = (width, height));

        public T Wide(float width) => part.Arranged(box => box.Width = width);

        public T Tall(float height) => part.Arranged(box => box.Height = height);

        /// <summary>Anchors it in its parent, this far from the edges.</summary>
        public T Pinned(Anchor anchor, Insets margin = default) => part.Arranged(box => (box.Anchor, box.Margin) = (anchor, margin));

        /// <summary>Anchors it to the whole of its parent, outside the flow, and shifts it.</summary>
        public T Floating(Anchor anchor, float x = 0, float y = 0) =>
            part.Arranged(box => (box.Floats, box.Anchor, box.Offset) = (true, anchor, new Vector2(x, y)));

        public T Shifted(float x, float y) => part.Arranged(box => box.Offset = new Vector2(x, y));

        public T FullWidth() => part.Arranged(box => box.Anchor = box.Anchor with { X = Align.Stretch });

        public T FullHeight() => part.Arranged(box => box.Anchor = box.Anchor with { Y = Align.Stretch });

        /// <summary>In a row or column: takes a share of the room that the others leave.</summary>
        public T Growing(float weight = 1) => part.Arranged(box => box.Grow = weight);

        public T Padded(Insets padding) => part.Arranged(box => box.Padding = padding);

        public T Padded(float sideways, float upright) => part.Padded(new Insets(sideways, upright));

        public T Spaced(float gap) => part.Arranged(box => box.Gap = gap);

        public T Flowing(Flow flow) => part.Arranged(box => box.Flow = flow);

        public T Packed(Align packing) => part.Arranged(box => box.Packing = packing);

        public T Faded(float opacity) => part.Arranged(box => box.Opacity = opacity);

        public T Animated(Flourish flourish, float delay = 0) => part.Arranged(box => (box.Flourish, box.FlourishDelay) = (flourish, delay));

        /// <summary>Binds keys to its control.</summary>
        public T OnKeys(params Key[] keys)
        {
            part.Node.Get<Control>().Keys = keys;
            return part;
        }

        /// <summary>Makes it a button if it is none yet, and adds a click handler.</summary>
        public T OnClick(Action handler)
        {
            (part.Node.Find<Button>() ?? part.Node.Add(new Button())).Clicked += handler;
            return part;
        }

        /// <summary>Makes it a button if it is none yet, and adds handlers for down and up.</summary>
        public T OnHold(Action pressed, Action? released = null)
        {
            var button = part.Node.Find<Button>() ?? part.Node.Add(new Button());
            button.Pressed += pressed;
            button.Released += released;
            return part;
        }

        public T Arranged(Action<Box> change)
        {
            change(part.Node.Get<Box>());
            return part;
        }
    }
}
