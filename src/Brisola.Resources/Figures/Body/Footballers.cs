namespace Brisola.Resources.Figures;

/// <summary>The figures that scenes are peopled with. Bodies, colliders and animator graphs are added by whoever puts them to work.</summary>
public static class Footballers
{
    static readonly int[] OwnNumbers = [10, 7, 4, 5];
    static readonly int[] OpponentNumbers = [9, 11, 3, 6];

    public static Template[] OwnSide => [.. Enumerable.Range(0, PlayerProfiler.TeamSize).Select(id => new Template($"Player{id}", () => Own(id).Node))];

    public static Template[] Opponents =>
        [.. Enumerable.Range(0, PlayerProfiler.TeamSize).Select(id => new Template($"Opponent{id}", () => Opponent(id).Node))];

    /// <summary>One of the player's four, in the look from the shop, with the prop that leads the ball through his trick shot.</summary>
    public static Figure Own(int id)
    {
        var prop = new SceneObject("Ball_follow", new Animator { Graph = FootballerGraph.BallProp });
        return Dressing(new Figure($"Player{id}", new FigureLook(Kits.Outfield[0], Number: OwnNumbers[id])).With(prop), id, prop).Tagged(Tags.PlayerTeam);
    }

    /// <summary>An opponent with a random face, in the kit that the scene drew.</summary>
    public static Figure Opponent(int id) =>
        Dressing(new Figure($"Opponent{id}", new FigureLook(Kits.Outfield[1], Number: OpponentNumbers[id])), id).Tagged(Tags.OpponentTeam);

    public static Figure Keeper(bool isOwn)
    {
        var keeper = new Figure(isOwn ? "Keeper" : "OpponentKeeper", new FigureLook(Kits.Keeper[isOwn ? 0 : 1], Number: 1, IsKeeper: true));
        keeper[Bone.RightHand].With(new SceneObject(GoalKeeper.HandBone).At(-0.1f, -0.1f, 0));
        return Dressing(keeper, id: 0).Tagged(isOwn ? Tags.GoalKeeper : Tags.OpponentGoalKeeper);
    }

    public static Figure Referee() => new Figure("Referee", new FigureLook(Kits.Referee, Skin: 2, Hair: 1, Beard: 1)).Tagged(Tags.Referee);

    static Figure Dressing(Figure figure, int id, SceneObject? ballProp = null) => figure.With(new PlayeProfileListener
    {
        Player_Data = figure.Wardrobe,
        PlayerBodyMaterial = figure.SkinMaterial,
        PlayerOutfitMaterial = figure.KitMaterial,
        PlayerID = id,
        Ball_follow = ballProp,
    });
}
