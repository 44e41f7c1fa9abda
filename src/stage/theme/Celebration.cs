namespace Plovandra.Stage;

/// <summary>The confetti and the sparkles of the dialogs that give the player something.</summary>
internal static class Celebration
{
    private static readonly ParticleRecipe Paper = new()
    {
        Sprite = new ConfettiSprite(),
        Colors = [Palette.Gold, Palette.Red, Palette.Blue, Palette.Green.Lit(), Palette.Violet.Lit(), Color.White],
        Size = (30f, 54f),
        Spin = 420f,
        SizeOverLife = new((0f, 0f), (0.03f, 1f), (0.85f, 1f), (1f, 0f)),
    };

    private static ParticleRecipe Sparkle => new()
    {
        Sprite = Picture.Sparkle.Sprite,
        Colors = [Color.White, Palette.Gold.Lighter(0.4f)],
        Size = (34f, 84f),
        SizeOverLife = new((0f, 0f), (0.35f, 1f), (1f, 0f)),
    };

    extension(Box box)
    {
        /// <summary>
        /// A volley from each side of the screen, and then a light shower for as long as the box is shown.
        /// </summary>
        public void Confetti()
        {
            foreach (var side in (float[])[-1f, 1f])
            {
                box.Emitter(Place.Centre(side * 560f, -350f, 0f, 0f), Paper with
                {
                    Burst = 40,
                    Life = (2.2f, 3.4f),
                    Velocity = new(-side * 900f, 2300f, 0f),
                    Scatter = new(2100f, 2600f, 0f),
                    Drag = 2.8f,
                    Gravity = new(0f, -380f, 0f),
                });
            }

            box.Emitter(Place.Top(0f, 40f, 0f, 0f), Paper with
            {
                Rate = 7f,
                Life = (3.5f, 5f),
                Area = new(620f, 0f, 0f),
                Velocity = new(0f, -250f, 0f),
                Scatter = new(90f, 90f, 0f),
            });
        }

        /// <summary>Stars that twinkle all over a place.</summary>
        public Box Twinkles(Place place) => box.Emitter(place, Sparkle with
        {
            Rate = 7f,
            Life = (0.7f, 1.2f),
            Area = (place.ExtraSize / 2f).WithZ(0f),
            Velocity = new(0f, 30f, 0f),
        });

        /// <summary>A fountain of stars at the moment it is shown.</summary>
        public Box StarBurst(Place place) => box.Emitter(place, Sparkle with
        {
            Burst = 34,
            Life = (0.7f, 1.3f),
            Velocity = new(0f, 1100f, 0f),
            Scatter = new(1700f, 1300f, 0f),
            Drag = 3f,
            Spin = 120f,
        });

        private Box Emitter(Place place, ParticleRecipe recipe)
        {
            var emitter = box.Put(place, "Particles");
            emitter.Attach(new Particles(recipe) { PlaysOnEnable = true });
            return emitter;
        }
    }
}
