namespace Brisola.Resources.Scenes;

/// <summary>
/// Where footballers 0 to 3 stand, as (x, z) for the user's side in the first half, when it attacks -z. The opponents' places are the
/// same, turned about the centre spot.
/// </summary>
static class Formations
{
    /// <summary>
    /// 2-1-1, 1-2-1 and 1-1-2. The first two take the kick-off, so the receiver must stand on the kicker's -x side. The user's receiver
    /// waits out wide and the computer's near the middle: both receivers are on the same side of the kicker, so this keeps either one
    /// some eight metres from the other side's first two, a moment with the ball before anyone can close him down.
    /// </summary>
    static readonly (float X, float Z)[][] KickOffs =
    [
        [(-5, 2.5f), (4, 3), (-5, 14), (5, 14)],
        [(-5, 2.5f), (4, 3), (7, 8), (0, 16)],
        [(-5, 1.5f), (4, 3), (0, 9), (0, 17)],
    ];

    /// <summary>The computer's kicker and receiver, in place of the first two of each of the user's sets.</summary>
    static readonly (float X, float Z)[] OpposingFirstTwo = [(-3, 2.5f), (-0.5f, 3)];

    static readonly (float X, float Z)[] Attacking = [(-5, -10), (4, -14), (-6, -3), (6, -6)];

    /// <summary>
    /// The user's side in a challenge match, where goals come only from close in: the attacker, who is the one whose shots go on target
    /// most often, waits in the area beside the last defender for the ball, nine metres out and to one side of the keeper. In a quick
    /// match he stays deeper, where a player who runs at goal with whoever has the ball does not lose it to the defender beside him.
    /// </summary>
    static readonly (float X, float Z)[] AttackingInLevels = [(-5, -10), (4, -19), (-6, -3), (6, -6)];
    static readonly (float X, float Z)[] Defending = [(-4, 6), (4, 3), (-3.5f, 19), (3.5f, 19)];

    // For a corner at +x, -z. Whoever takes it, one of the first two is left within a cross's reach of it.
    static readonly (float X, float Z)[] CornerAttack = [(4.5f, -22.5f), (4, -24.8f), (-3, -20), (3, -13)];
    static readonly (float X, float Z)[] CornerDefence = [(1.5f, -19.5f), (7.5f, -18), (-2, -24), (0.8f, -23)];

    public static Template[] OwnKickOffs => [.. KickOffs.Select(places => Own(Tags.KickOffPlayersPositions, places))];
    public static Template[] OpposingKickOffs =>
        [.. KickOffs.Select(places => Opposing(Tags.KickOffOpponentsPositions, [.. OpposingFirstTwo, .. places[2..]]))];
    public static Template OwnAttack =>
        new(Tags.InitialPlayersPositions, () => Places(Tags.InitialPlayersPositions, MatchKind.IsMatchLevel ? AttackingInLevels : Attacking));
    public static Template OpposingAttack => Opposing(Tags.InitialOpponentsPositions, Attacking);
    public static Template OwnDefence => Own(Tags.DefendPlayersPositions, Defending);
    public static Template OpposingDefence => Opposing(Tags.DefendOpponentsPositions, Defending);
    public static Template CornerTakers => Own(Tags.CornerKickPositionPlayers, CornerAttack);
    public static Template CornerDefenders => Own(Tags.CornerKickPositionOpponents, CornerDefence);

    static Template Own(string tag, IEnumerable<(float X, float Z)> places) => new(tag, () => Places(tag, places));

    static SceneObject Places(string tag, IEnumerable<(float X, float Z)> places) =>
        new SceneObject(tag, places.Select(place => new SceneObject("Place").At(place.X, 0, place.Z))).Tagged(tag);

    static Template Opposing(string tag, (float X, float Z)[] places) => Own(tag, places.Select(place => (-place.X, -place.Z)));
}
