namespace Brisola.Game.Match;

/// <summary>
/// On the match's rig: in open play it frames ahead of the ball, toward the goal that the side on the ball attacks, so that a run at
/// goal has the goal in the picture well before the shot while the carrier stays clear of the picture's edge. In a defending drill it
/// frames ahead toward the mark that the rival runs for, so that the player sees where he is going from the start. In the first
/// match's lessons it frames the footballer the player controls together with what the lesson sends him to.
/// </summary>
public sealed class LooksAhead : Component
{
    /// <summary>Metres from the goal: the lead starts to build at the first and is whole at the second.</summary>
    public const float BuildsFrom = 34, WholeFrom = 24;

    /// <summary>The share of the way to the goal that the view leads by, and its most, in metres.</summary>
    public const float Share = 0.45f, MostLead = 9;

    /// <summary>The share of the way to the rival's mark that a defending drill's view leads by, and its most across the pitch.</summary>
    const float MarkShare = 0.5f, MostLeadAcross = 6;

    /// <summary>Metres from the controlled footballer to the middle of a lesson's picture, at most.</summary>
    const float MostLessonLead = 7;

    /// <summary>Metres up or down the pitch by which a lesson's picture makes room for the coach's card.</summary>
    const float CardRoom = 1.5f;

    /// <summary>Metres a second: a change of possession pans the view over, never cuts it.</summary>
    const float PanSpeed = 12;

    /// <summary>Seconds of the ball's own run that the view leads by, at most the rig's lag: so a running carrier is not trailed.</summary>
    const float RunAhead = 0.5f;

    public required FollowRig rig { get; init; }
    public required CoreGame core { get; init; }

    /// <summary>The first match's lessons, while they run.</summary>
    public BrisolaTutorialManager? lesson { get; set; }

    /// <summary>Where on the pitch a lesson's picture is centred.</summary>
    Vector3? _lessonMiddle;

    /// <summary>The lead toward a goal, from the ball's place on the floor.</summary>
    public static Vector3 LeadToward(Vector3 goal, Vector3 ball)
    {
        var way = (goal - ball).Flat;
        var distance = way.Length();
        var growth = Numbers.Saturate((BuildsFrom - distance) / (BuildsFrom - WholeFrom));
        return distance > 0 ? way / distance * growth * MathF.Min(Share * distance, MostLead) : Vector3.Zero;
    }

    protected override void OnLateFrame()
    {
        var runAhead = (core.Ball.BallRigidbody.Velocity.Flat * RunAhead).AtMost(rig.MaxLag);
        if (lesson is { IsRunning: true })
        {
            FrameLesson(lesson, runAhead);
            return;
        }

        _lessonMiddle = null;
        var wanted = MatchKind.IsFieldLevel ? LeadToRivalsMark(core)
            : AttackedGoal(core) is { } goal ? LeadToward(goal, core.Ball.Position) + runAhead
            : Vector3.Zero;
        rig.Lead = rig.Lead.Approach(wanted, PanSpeed * Clock.Delta);
    }

    /// <summary>
    /// A lesson's picture pans over to what it frames, and holds still while the ball alone moves: a ball that bounces off a rival or
    /// flies from a shot would otherwise drag the picture after it.
    /// </summary>
    void FrameLesson(BrisolaTutorialManager lesson, Vector3 runAhead)
    {
        var ball = core.Ball.Position.Flat;
        var wanted = LessonMiddle(lesson, core.Ball) + AwayFromCard(lesson) + runAhead;
        _lessonMiddle = (_lessonMiddle ?? ball + rig.Lead).Approach(wanted, PanSpeed * Clock.Delta);
        rig.Lead = _lessonMiddle.Value - ((rig.Follow?.DrawnPosition ?? ball) with { Y = 0 });
    }

    /// <summary>
    /// Half the way from the ball to the rival's mark, so that the mark of a long run is in the picture from its start. Across the pitch
    /// the picture has less room, and the lead is less. Nothing in the other drills.
    /// </summary>
    static Vector3 LeadToRivalsMark(CoreGame core)
    {
        if (!MatchKind.IsLevel(ChallengeType.DEFENDING))
            return Vector3.Zero;
        var way = (core.target - core.Ball.Position).Flat * MarkShare;
        return new Vector3(Math.Clamp(way.X, -MostLeadAcross, MostLeadAcross), 0, Math.Clamp(way.Z, -MostLead, MostLead));
    }

    /// <summary>
    /// The middle of what the lesson wants seen: the footballer the player controls, and the area he is sent to, rim and all, or else the
    /// ball. So a run to an area has both in the picture from its start, and a defender is seen with the rival he is to rob. A ball far
    /// off, as one brought back to the centre spot, draws the view only so far that he stays well inside the picture.
    /// </summary>
    static Vector3 LessonMiddle(BrisolaTutorialManager lesson, Ball ball)
    {
        var footballer = (ball.inputPlayer?.Find<Player>() is { IsOwnSide: true } controlled && controlled.Node.IsActiveInScene
            ? controlled.Position
            : ball.Position).Flat;
        var (least, most) = lesson.Destination is { } area
            ? (Vector3.Min(footballer, area.Position.Flat - lesson.AreaReach), Vector3.Max(footballer, area.Position.Flat + lesson.AreaReach))
            : (Vector3.Min(footballer, ball.Position.Flat), Vector3.Max(footballer, ball.Position.Flat));
        return footballer + ((least + most) / 2 - footballer).AtMost(MostLessonLead);
    }

    /// <summary>Pushes the lesson's picture toward the edge where the coach's card is, so that what it frames sits away from the card.</summary>
    Vector3 AwayFromCard(BrisolaTutorialManager lesson)
    {
        // The camera looks at the pitch from beside it: up the picture is away from the camera.
        var upThePicture = -rig.Offset.Flat.Unit;
        return upThePicture * lesson.CardHeight * CardRoom;
    }

    /// <summary>The goal that the side on the ball, or the side that had it last, attacks; none outside open play.</summary>
    public static Vector3? AttackedGoal(CoreGame core) =>
        core.state == InGameState.PLAYING && (core.Ball.owner ?? core.Ball.lastBallOwner)?.Find<Player>() is { } holder
            ? holder.goalPosition.Position with { Y = 0 }
            : null;
}
