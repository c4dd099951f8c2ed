/*
 * Sets out where footballers stand and what role, pace and level each has. Every placing method
 * fetches a position set per side, and Deal pairs its children with the footballers in line-up
 * order, mirrors each place, passes it to a small callback and destroys the set. The callbacks
 * either store a place for later or move the footballer there at once. Roles come first, because
 * the acceleration stored along with a place is worked out from the role.
 */
using static Brisola.Game.Match.Player.TypePlayer;

namespace Brisola.Game.Match;

// Roles and places. A position set is an object whose children are the places of footballers 0 to 3, as of the first half.
public sealed partial class CoreGame
{
    static readonly Player.TypePlayer[][] RolesByFormation =
    [
        [MIDDLER, ATTACKER, DEFENDER, DEFENDER],
        [MIDDLER, ATTACKER, MIDDLER, DEFENDER],
        [ATTACKER, ATTACKER, MIDDLER, DEFENDER],
    ];

    static InstantiateMenuManager Tables => InstantiateMenuManager.instance;

    /// <summary>Multiplies a first-half place into this half's.</summary>
    Vector3 Ends => isHalfTime ? new Vector3(1, 1, -1) : Vector3.One;

    public void SetInitialPositions()
    {
        SetPlayersTypesInFormation();
        Deal(OwnSide, Set(Tags.InitialPlayersPositions, Tables.Set1PlayerTeamPositions), Ends, MakeHome);
        Deal(OpposingSide, Set(Tags.InitialOpponentsPositions, Tables.Set1OppnentTeamPositions), Ends, MakeHome);

        static void MakeHome(Player footballer, Vector3 place)
        {
            footballer.initialPosition = footballer.originalPosition = place;
            footballer.accelerationValue = AccelerationOf(footballer);
        }
    }

    /// <summary>
    /// Assigns no roles itself: the acceleration it stores comes from the types that
    /// SetInitialPositions gave, which is why TakePlaces calls that one first.
    /// </summary>
    public void SetDefendPositions()
    {
        Deal(OwnSide, Set(Tags.DefendPlayersPositions, Tables.DefendPlayerTeamPositions), Ends, MakeHome);
        Deal(OpposingSide, Set(Tags.DefendOpponentsPositions, Tables.DefendOpponentTeamPositions), Ends, MakeHome);

        static void MakeHome(Player footballer, Vector3 place) =>
            (footballer.defendPosition, footballer.accelerationValue) = (place, AccelerationOf(footballer));
    }

    /// <summary>
    /// The first active footballer of the user's side becomes passed and the second passer; for the
    /// opponents it is the other way round.
    /// </summary>
    public void SetKickOffPositions()
    {
        (Clock.Scale, timeToKickOff) = (1, FullCountdown);
        var own = Formation(Tables.playerFormations, GameConstants.GetPlayersFormation());
        var opposing = Formation(Tables.opponentFormations, GameConstants.GetOpponentFormation());
        Deal(OwnSide, Set(Tags.KickOffPlayersPositions, own), Ends, Stand);
        Deal(OpposingSide, Set(Tags.KickOffOpponentsPositions, opposing), Ends, Stand);
        (passed, passer) = FirstTwo(OwnSide);
        (passer_opponent, passed_opponent) = FirstTwo(OpposingSide);

        // An index outside the array, or an empty slot, falls back to the first formation, so
        // index 3 of three templates gives number 0. An empty array still throws.
        static Template Formation(Template[] formations, int index) => formations.ElementAtOrDefault(index) ?? formations[0];
    }

    /// <summary>The sets are drawn for the user's corner at +x, -z, and are mirrored to wherever the kick is and whoever takes it.</summary>
    public void SetCornerKickPositions(Vector3 spot, bool isUsers)
    {
        // A spot at x = -30, z = 40 gives (-1, 1, -1), so a place drawn at x = 28, z = -38 lands
        // at x = -28, z = 38.
        var mirror = new Vector3(spot.X < 0 ? -1 : 1, 1, spot.Z > 0 ? -1 : 1);
        var (takers, defenders) = isUsers ? (OwnSide, OpposingSide) : (OpposingSide, OwnSide);
        Deal(takers, Set(Tags.CornerKickPositionPlayers, Tables.CornerKickPositionPlayers), mirror, Stand);
        Deal(defenders, Set(Tags.CornerKickPositionOpponents, Tables.CornerKickPositionOpponents), mirror, Stand);
    }

    public void SetPlayersTypesInFormation()
    {
        GiveRoles(OwnSide, GameConstants.GetPlayersFormation());
        GiveRoles(OpposingSide, GameConstants.GetOpponentFormation());
        foreach (var (index, footballer) in OwnSide.Index())
            footballer.playerLevel = GameConstants.GetPlayerLevel(index);
    }

    void TakePlaces()
    {
        SetInitialPositions();
        SetDefendPositions();
        SetKickOffPositions();
    }

    /// <summary>A set that a level left in the scene serves once, in place of the usual one.</summary>
    static SceneObject Set(string tag, Template usual) => Scene.FindTagged(tag) ?? usual.Spawn();

    static void Deal(List<Player> side, SceneObject set, Vector3 mirror, Action<Player, Vector3> give)
    {
        // Zip stops at the shorter list, so a footballer without a matching child keeps the place
        // he had.
        foreach (var (footballer, place) in side.Zip(set.Children))
            give(footballer, place.Position * mirror);
        set.Active = false;
        set.Destroy();
    }

    static void Stand(Player footballer, Vector3 place)
    {
        footballer.MoveTo(place);
        footballer.FaceBall();
        footballer.SetState(Player_State.PREPARE_TO_KICK_OFF);
    }

    static void GiveRoles(List<Player> side, int formation)
    {
        // A formation outside the table pairs with an empty list and leaves the roles as they
        // were, unlike the templates, which fall back to the first.
        foreach (var (footballer, role) in side.Zip(RolesByFormation.ElementAtOrDefault(formation) ?? []))
            footballer.type = role;
    }

    /// <summary>
    /// Only midfielders are equal on both sides; the user's attackers get 3 against 2.5 and his
    /// defenders 2.3 against 2.2.
    /// </summary>
    static float AccelerationOf(Player footballer) => footballer.type switch
    {
        ATTACKER => footballer.IsOwnSide ? 3 : 2.5f,
        MIDDLER => 2.5f,
        _ => footballer.IsOwnSide ? 2.3f : 2.2f,
    };

    static (Player?, Player?) FirstTwo(List<Player> side)
    {
        // Inactive footballers are passed over. With one left he fills both parts, and with none
        // both are null.
        var active = side.FindAll(footballer => footballer.Node.IsActiveInScene);
        return (active.FirstOrDefault(), active.ElementAtOrDefault(1) ?? active.FirstOrDefault());
    }
}
