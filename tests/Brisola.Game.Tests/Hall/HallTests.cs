/*
 * Checks the hall around the pitch: courts, kits, crowd, big screens, referee and the drawn ball.
 * Most tests stage just the objects they need and let game time pass, while the one about painting
 * ahead boots the whole game to its title. Animated materials are sampled through EachSecond,
 * which reads them midway between two changes.
 */
using Brisola.Resources.Figures;
using Brisola.Resources.Hall;

namespace Brisola.Game.Tests.Hall;

public sealed class HallTests : GameTest
{
    [Theory]
    [InlineData(0, false)]
    [InlineData(4, false)]
    [InlineData(2, true)]
    public void A_stadium_lays_the_chosen_court(int court, bool isFlick)
    {
        // The choice is stored before the arena is built, so that the floor is laid from it.
        Game.Store("CurrentSelectedStadium", court);
        Game.Stage(() => [(isFlick ? Arena.FlickPenalty : Arena.Match).Build()]);
        Game.Step();

        Assert.Same(Courts.GroundTextures[court], Scene.GetNamed("Floor").Get<Model>().Material.Texture);
    }

    /// <summary>Both sides' shirts, and the stripes on them, stand apart from every court's floor at a glance (CIE 1976 difference).</summary>
    [Fact]
    public void Every_match_kit_stands_out_on_every_court()
    {
        // The query gathers each shirt or stripe colour that is nearer than 20 to a court's
        // colour, and its text names the kit, the court and the distance, so a failure tells which
        // pair to change.
        var close = from court in Courts.Fields.Index()
                    from kit in Kits.Outfield
                    from colour in (Colour[])[kit.Shirt, kit.Pattern]
                    let difference = Difference(court.Item, colour)
                    where difference < 20
                    select $"{kit.Texture.Name} on court {court.Index}: {difference:0}";
        Assert.Empty(close);

        // In Lab space the plain distance between two points is the CIE 1976 difference.
        static float Difference(Colour a, Colour b) => Vector3.Distance(Lab(a), Lab(b));

        static Vector3 Lab(Colour colour)
        {
            // Undoes the sRGB curve, which is a straight line near black and a power above it; the
            // matrix further down needs linear light.
            static float Linear(float c) => c <= 0.04045f ? c / 12.92f : MathF.Pow((c + 0.055f) / 1.055f, 2.4f);
            static float Root(float t) => t > 0.008856f ? MathF.Cbrt(t) : 7.787f * t + 16f / 116;
            var (r, g, b) = (Linear(colour.R), Linear(colour.G), Linear(colour.B));
            // X and Z are divided by those of the D65 white point, so that white gives 1 on all
            // three axes and greys come out with no colour.
            var (x, y, z) = (Root((0.4124f * r + 0.3576f * g + 0.1805f * b) / 0.95047f), Root(0.2126f * r + 0.7152f * g + 0.0722f * b),
                Root((0.0193f * r + 0.1192f * g + 0.9505f * b) / 1.08883f));
            // White has x = y = z = 1 and gives (100, 0, 0); for black Root returns 16/116, which
            // makes the lightness 0.
            return new(116 * y - 16, 500 * (x - y), 200 * (y - z));
        }
    }

    [Fact]
    public void The_title_paints_ahead_every_large_texture_that_the_hall_shows()
    {
        Game.Store("ISPrivacyPolicyManged", 1);
        Game.Store(GameConstants.TutorialKey, 1);
        Game.Store("mySelectedTeam1", "RAM");
        Game.Boot();
        Game.Until(() => Game.FindControl("Continue") is not null, 60);
        // The textures are copied into a set before the match arena is staged, so nothing that the
        // arena itself asks for can slip into the list.
        HashSet<Texture> paintedAhead = [.. Game.World.TexturesToPaint];

        Game.Stage(() => [Arena.Match.Build()]);
        Game.Step();
        // Each kind of component keeps its textures elsewhere, and a model without a texture falls
        // through to the empty case. A new component with large textures needs a case here, or it
        // goes unchecked.
        var shown = Scene.Objects.SelectMany(node => node.Components).SelectMany(component => component switch
        {
            Model { Material.Texture: { } texture } => [texture],
            TextureSwitcher switcher => switcher.crowd,
            CrowdMood mood => [mood.Cheering, mood.Watching],
            _ => (IEnumerable<Texture>)[],
        });

        // As large as a slide of the big screens, which takes a frame of its own to paint.
        var large = shown.Where(texture => texture.Size.X * texture.Size.Y >= 768 * 384).Distinct().ToList();
        // Assert.All passes on an empty list, so this makes sure that there was something to
        // check.
        Assert.NotEmpty(large);
        Assert.All(large, texture => Assert.Contains(texture, paintedAhead));
    }

    [Fact]
    public void The_crowd_cheers_for_a_while_and_settles()
    {
        Game.Stage(() => [Arena.Backdrop()]);
        var crowd = Scene.Get<CrowdMood>();

        // The cheer lasts 2 s: the first look comes at 1 s, in the middle of it, and the second at
        // 2.1 s, just after it.
        CrowdMood.Cheer(seconds: 2);
        Game.Wait(1);
        Assert.Same(crowd.Cheering, crowd.Sheet.spriteSheetMaterial.Texture);
        Game.Wait(1.1f);
        Assert.Same(crowd.Watching, crowd.Sheet.spriteSheetMaterial.Texture);
    }

    [Fact]
    public void A_sprite_sheet_runs_along_its_rows_and_starts_again_after_its_last_sprite()
    {
        var material = new Material();
        // Three sprites lie on a sheet of two by two, so the fourth cell is empty. The offset
        // steps by 0.5 along the first row, drops to the second, and must return to the start
        // without visiting (0.5, 0.5).
        var sheet = new UVScrollForCrowd { spriteSheetMaterial = material, spriteCount = 3, uvAnimationTileX = 2, uvAnimationTileY = 2 };
        sheet.framesPerSecond = 1;
        Game.Stage(() => [new SceneObject("Crowd", sheet)]);

        Assert.Equal([new(0, 0), new(0.5f, 0), new(0, 0.5f), new(0, 0), new(0.5f, 0)], EachSecond(5, () => material.TextureOffset));
    }

    [Fact]
    public void A_flip_book_rests_on_its_first_page()
    {
        var material = new Material();
        var book = new TextureSwitcher { CrowdMat = material, crowd = Courts.GroundTextures[..2], CelebrationSpeed = 1 };
        Game.Stage(() => [new SceneObject("Screen", book)]);

        // No page is shown during the first second, which IndexOf reports as -1. After the last
        // page the first stays for two readings in a row, and that is the rest.
        Assert.Equal([-1, 0, 1, 0, 0, 1], EachSecond(6, () => Array.IndexOf(book.crowd, material.Texture)));
    }

    [Fact]
    public void The_referee_runs_to_his_spot_faces_the_ball_and_follows_when_the_spot_moves()
    {
        var ball = new SceneObject("Ball").At(10, 3, 6);
        var spot = new SceneObject("Spot", new SphereCollider { Radius = 0.5f, IsTrigger = true }).At(0, 0, 6);
        var referee = new RefereeManagement { ball = ball, target = spot };
        var reach = new SphereCollider { Radius = 0.5f, IsTrigger = true };
        // He and the spot both carry a trigger of radius 0.5, so they touch at a distance of 1.
        Game.Stage(() => [ball, spot, new SceneObject("Referee", new Animator(), new Body { IsKinematic = true }, reach, referee)]);

        Game.Wait(2);
        Assert.False(referee.Node.Get<Animator>().Bool(FootballerCues.Moving));
        // The ball hangs at a height of 3, so the direction is flattened before comparing: he
        // turns toward it without leaning back.
        Assert.InRange(referee.Node.Forward.AngleTo((ball.Position - referee.Node.Position).Flat), 0, 1);

        spot.Position = new Vector3(-6, 0, 0);
        Game.Wait(3);
        // The upper limit lies just above the distance at which the two triggers meet, so he stops
        // beside the spot and not on it.
        Assert.InRange(referee.Node.DistanceTo(spot), 0.5f, 1.1f);
    }

    [Fact]
    public void A_ball_drawn_larger_than_its_body_rests_on_the_floor_however_the_body_turns()
    {
        // The body's centre is at 0.09, its own radius, but a ball drawn with radius 0.2 has to be
        // centred at 0.2 or it would sink into the floor. The turn of 140 degrees would carry a
        // fixed offset round with the body, so the model has to be placed anew.
        var ball = new SceneObject("Ball", BallModel.Build(radius: 0.2f, bodyRadius: 0.09f).As(out var model)).At(0, 0.09f, 0).Turned(140);
        Game.Stage(() => [ball]);
        Game.Step();

        Assert.InRange(model.Position.DistanceTo(new Vector3(0, 0.2f, 0)), 0, 1e-3f);
    }

    /// <summary>
    /// The first reading comes after half a second and the others a second apart, at 0.5, 1.5, 2.5
    /// and so on, so that a change on the full second never coincides with a reading.
    /// </summary>
    T[] EachSecond<T>(int count, Func<T> read) => [.. Enumerable.Range(0, count).Select(second =>
    {
        Game.Wait(second == 0 ? 0.5f : 1);
        return read();
    })];
}
