/*
 * Picks, places and dresses the defenders between the ball and the goal. A new turn sets IsWall
 * and then calls setWall with the ball's position, which hides everybody and shows only those
 * picked. The see-through look works on the materials gathered at creation, apart from who is
 * standing.
 */
namespace Brisola.Game.Shooting;

/// <summary>
/// The names go into the texture paths as they are, so renaming one means renaming its uniform too.
/// </summary>
public enum Country
{
    Brazil, Croatia, Mexico, Cameroon, Spain, Netherlands, Chile, Australia, Colombia, Greece, CoteDivoire, Japan, Uruguay, CostaRica,
    England, Italy, Switzerland, Ecuador, France, Honduras, Argentina, BosniaAndHerzegovina, Iran, Nigeria, Germany, Portugal, Ghana,
    USA, Belgium, Algeria, Russia, Korea, None,
}

/// <summary>The defensive wall, which covers the near post.</summary>
public sealed class WallFP : Component
{
    public const float DistanceFromBall = 11;
    public const int LowestNumber = 2, HighestNumber = 21;

    const float Spacing = 0.5f;
    const float AlphaFromBehind = 0.4f;

    public static WallFP? share;

    (Model Piece, Material Solid)[] _pieces = [];

    /// <summary>Everybody who may stand in it.</summary>
    public required Defender[] _bodiesEditor { get; init; }

    public required Vector3 _poleLeft { get; init; }
    public required Vector3 _poleRight { get; init; }

    /// <summary>
    /// Setting it to true shows every defender where he last stood; setWall must follow to pick and
    /// place the few who are needed.
    /// </summary>
    public bool IsWall
    {
        get;
        set
        {
            field = value;
            SetActiveWall(value);
        }
    }

    public static string UniformPath(Country country) => $"Uniform/UniformFootball_{country}";

    public static string NumberPath(int number) => $"Numbers/number{number}";

    /// <summary>
    /// Leaves IsWall alone, so what it shows or hides lasts only until the next setWall.
    /// </summary>
    public void SetActiveWall(bool active)
    {
        foreach (var defender in _bodiesEditor)
            defender.Node.Active = active;
    }

    public void OnToggle_Wall(bool active) => SetActiveWall(active);

    /// <summary>One stands outside the line from the ball to the near post, and the others inside it.</summary>
    public void setWall(Vector3 ballPosition)
    {
        SetActiveWall(false);
        if (!IsWall)
            return;
        var yaw = Math3d.YawToGoal(ballPosition);
        // The more the ball is off to the side, the fewer stand: a yaw of 25 gives three, at -0.5,
        // 0 and 0.5 from the line.
        var count = MathF.Abs(yaw) switch { < 20 => 4, < 40 => 3, _ => 2 };
        var (nearPost, step) = yaw > 0 ? (_poleLeft, Spacing) : (_poleRight, -Spacing);
        // The distance is measured along Z and not along the shot: a ball at Z -20 puts the wall
        // at Z -9, however far aside it lies.
        var depth = Vector3.UnitZ * (ballPosition.Z + DistanceFromBall);
        Math3d.LinePlaneIntersection(out var onLine, ballPosition, (nearPost - ballPosition).Unit, Vector3.UnitZ, depth);

        // A copy, so that removing whoever is picked keeps him from being picked twice without
        // touching the full list, which must hold at least four.
        var pool = _bodiesEditor.ToList();
        for (var place = 0; place < count; place++)
        {
            var defender = Dice.Rules.Pick(pool);
            pool.Remove(defender);
            (defender.Node.Position, defender.Node.Active) = (onLine.Flat + Vector3.UnitX * step * (place - 1), true);
        }
    }

    /// <summary>From behind the wall is see-through, so that the keeper can follow the ball.</summary>
    public void setWallAlpha(bool isFront)
    {
        // Each see-through copy is made from the solid material, so repeated calls do not thin it
        // further, and the front view gets the very same material back.
        foreach (var (piece, solid) in _pieces)
        {
            piece.Material = isFront
                ? solid
                : new Material { Texture = solid.Texture, Colour = solid.Colour.WithAlpha(AlphaFromBehind), Blending = Blending.Alpha };
        }
    }

    public void setWallUniform(Country country)
    {
        foreach (var defender in _bodiesEditor)
        {
            defender.Kit.Texture = Resource.Get<Texture>(UniformPath(country));
            // Each number is drawn on its own, so two defenders may wear the same one.
            defender.Number.Texture = Resource.Get<Texture>(NumberPath(Dice.Cosmetic.Int(LowestNumber, HighestNumber + 1)));
        }
    }

    protected override void OnCreated()
    {
        share = this;
        _pieces = [.. Node.SelfAndDescendants().SelectMany(node => node.Components).OfType<Model>().Select(piece => (piece, piece.Material))];
        SetActiveWall(false);
    }

    public sealed record Defender(SceneObject Node, Material Kit, Material Number);
}
