/*
 * Checks the built level assets against what the level rules rely on, without starting a game. The
 * theories run once for each ladder index and read the match info, and for the second theory the
 * drill too, at that same index. Position sets and confined areas are built into scene objects
 * first, so the checks see real nodes, placements and colliders. Triggers turns the built zones
 * into point tests, which show whether a rival starts inside one.
 */
using Brisola.Resources.Levels;

namespace Brisola.Game.Tests.Challenges;

/// <summary>What the level rules take for granted of the level assets.</summary>
public sealed class LevelAssetTests
{
    /// <summary>
    /// Shared by the tests and indexed from zero, in step with Ladder.Levels: the same number picks
    /// the info here and the drill there.
    /// </summary>
    static readonly MatchInfo[] Infos = Ladder.Infos();

    public static TheoryData<int> Levels => [.. Enumerable.Range(0, Ladder.Levels.Count)];

    [Fact]
    public void The_ladder_has_its_39_levels_and_its_trophy_levels()
    {
        Assert.Equal(39, Infos.Length);
        Assert.All(ChallengeController.Trophies, trophy => Assert.InRange(trophy.Level, 0, Infos.Length - 1));
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void A_level_places_four_of_each_side_for_every_objective_and_never_brings_back_one_left_out(int level)
    {
        var info = Infos[level];
        // Penalty, flick penalty and match levels leave here and pass unchecked; the rules below
        // hold only for the other challenge types.
        if (info.challengeType is ChallengeType.PENALTY or ChallengeType.FLICKPENALTY or ChallengeType.MATCH)
            return;
        Assert.Equal(info.totalObjectives, info.objectives.Length);
        // The loops below index these sets by objective, so each needs exactly one entry per
        // objective.
        Assert.All((Template[][])[info.playerPositions, info.opponentPositions, info.dummyPositions, info.confinedArea],
            sets => Assert.Equal(info.totalObjectives, sets.Length));

        var own = info.playerPositions.Select(set => set.Build().Children).ToList();
        var rivals = info.opponentPositions.Select(set => set.Build().Children).ToList();
        Assert.All(own.Concat(rivals), places => Assert.Equal(PlayerProfiler.TeamSize, places.Count));
        Assert.All(own.SelectMany(places => places), place => Assert.Equal(Player.TypePlayer.ATTACKER, place.Get<Placement>().type));
        for (var footballer = 0; footballer < PlayerProfiler.TeamSize; footballer++)
        {
            // One flag per objective for this footballer, in order of play. In, in, out passes,
            // since only outs follow the first out; in, out, in fails. Matching by index works
            // because each set was just shown to have a full team of places.
            var present = own.Select(places => places[footballer].Active).ToList();
            Assert.True(present.SkipWhile(isIn => isIn).All(isIn => !isIn), $"Footballer {footballer} comes back after being left out.");
        }

        for (var objective = 0; objective < info.totalObjectives; objective++)
        {
            // Zones are paired with the rivals of the same objective. Inactive places are passed
            // over, as a rival left out cannot stand in a zone.
            var zones = Triggers(info.confinedArea[objective].Build());
            foreach (var rival in rivals[objective].Where(place => place.Active))
                Assert.DoesNotContain(zones, isInside => isInside(rival.Position));
        }
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void Shooting_areas_rings_and_pass_legs_are_of_their_sizes(int level)
    {
        var (info, drills) = (Infos[level], Ladder.Levels[level].Drills);
        for (var objective = 0; objective < drills.Length; objective++)
        {
            // A level may have fewer confined areas than drills; a missing one gives null and the
            // loop below then has nothing to check.
            var zones = info.confinedArea.ElementAtOrDefault(objective)?.Build();
            foreach (var area in zones?.AllBelow<PlayerMovementArea>() ?? [])
            {
                // Distance is taken from the goal line, half the pitch length less the absolute Z,
                // so an area at either end measures alike. Areas that are neither the shooting
                // area nor a ring go unchecked.
                if (area.Node.Name == PlayerMovementArea.ShootingArea)
                    Assert.InRange(Brisola.Resources.Hall.Pitch.HalfLength - MathF.Abs(area.Node.Position.Z), 8, 14);
                else if (area.Node.Find<SphereCollider>() is { } ring)
                    Assert.Equal(1.5f, ring.Radius);
            }

            if (info.isPassAndShoot)
            {
                // Zipping the chain with itself shifted by one gives the legs: points A, B, C make
                // A-B and B-C, each 5 to 9 long. A chain of one point has no leg and passes.
                var chain = drills[objective].Own;
                Assert.All(chain.Zip(chain.Skip(1)), leg => Assert.InRange(((Vector3)leg.First - leg.Second).Length(), 5, 9));
            }
        }
    }

    [Fact]
    public void Bonus_zones_lie_10_to_22_from_goal_and_the_highlighter_is_a_ring()
    {
        // Measured as for the shooting areas, from each band's centre to the nearer goal line.
        var bands = Zones.LongRange().Children.Select(band => Brisola.Resources.Hall.Pitch.HalfLength - MathF.Abs(band.Position.Z)).ToList();
        Assert.All(bands, distance => Assert.InRange(distance, 10, 22));
        Assert.Equal(1.5f, Zones.Highlighter().Get<SphereCollider>().Radius);
    }

    /// <summary>Each zone as a test of whether a point of the floor is inside it.</summary>
    static List<Func<Vector3, bool>> Triggers(SceneObject zones) =>
    [
        .. zones.AllBelow<PlayerMovementArea>().Select<PlayerMovementArea, Func<Vector3, bool>>(area =>
            area.Node.Find<SphereCollider>() is { } ring
                ? point => (point - area.Node.Position).Flat.Length() < ring.Radius
                : point => area.Node.ToLocal(point) is var local && area.Node.Get<BoxCollider>().Size is var size
                    && MathF.Abs(local.X) < size.X / 2 && MathF.Abs(local.Z) < size.Z / 2),
    ];
}
