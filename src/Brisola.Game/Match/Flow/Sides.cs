namespace Brisola.Game.Match;

/// <summary>Who an object is, by its tag. Nobody is none of these.</summary>
public static class Sides
{
    extension(SceneObject? node)
    {
        public bool IsOwnFootballer => node?.Tag == Tags.PlayerTeam;
        public bool IsOpposingFootballer => node?.Tag == Tags.OpponentTeam;
        public bool IsFootballer => node?.Tag is Tags.PlayerTeam or Tags.OpponentTeam;
        public bool IsKeeper => node?.Tag is Tags.GoalKeeper or Tags.OpponentGoalKeeper;

        /// <summary>One of the user's five, the keeper included.</summary>
        public bool PlaysForUser => node?.Tag is Tags.PlayerTeam or Tags.GoalKeeper;

        public bool IsBall => node?.Tag == Tags.Ball;
    }

    extension(List<Player> side)
    {
        public void SetAll(Player_State state)
        {
            foreach (var footballer in side)
                footballer.SetState(state);
        }

        /// <summary>The earlier in the line-up wins a tie. Pass a static lambda: this runs every frame.</summary>
        public Player? NearestTo(Vector3 point, Func<Player, bool> qualifies, SceneObject? except = null)
        {
            var (nearest, least) = ((Player?)null, float.MaxValue);
            foreach (var footballer in side)
            {
                var distance = footballer.Node.Position.DistanceTo(point);
                if (distance < least && footballer.Node != except && qualifies(footballer))
                    (nearest, least) = (footballer, distance);
            }

            return nearest;
        }
    }
}
