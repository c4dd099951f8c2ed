/*
 * Wires a footballer's clips into states and the transitions between them, with a one-state graph
 * for the ball. Idle and Move are the hub: tricks, feats and celebrations start from either and
 * lead back, while a trip can interrupt any state and returns through GetUp. Clips call back into
 * the Player at set moments, so the animation times the pass, shot or tackle itself.
 */
using static Brisola.Game.Match.FootballerCues;
using static Brisola.Resources.Figures.FootballerClips;

namespace Brisola.Resources.Figures;

/// <summary>The animator graph of an outfield footballer of either side, and that of the prop that leads the ball through a trick shot.</summary>
public static class FootballerGraph
{
    /// <summary>A feat is left just before its rules hand control back, so that no press falls between the two and is lost.</summary>
    const float FeatOver = 0.76f;

    /// <summary>By <see cref="Feat"/>.</summary>
    static readonly Clip[] Feats =
    [
        Pass.Raise<Player>(PassAt, player => player._eventPass()).Raise<Player>(PassAt, player => player.playPassSound()),
        Shot.Raise<Player>(ShotAt, player => player._eventShoot()),
        ThrowIn.Raise<Player>(ThrowAt, player => player._eventThrow()),
        Slide.Raise<Player>(TackleAt, player => player._eventTackle()),
        PowerShot.Raise<Player>(ShotAt, player => player._eventShoot()),
        Corner.Raise<Player>(CornerAt, player => player._eventCornerKick()),
        Header,
    ];

    /// <summary>
    /// Must stay below Feats, which BuildOutfield reads while the statics are being initialised.
    /// </summary>
    public static AnimatorGraph Outfield { get; } = BuildOutfield();

    public static AnimatorGraph BallProp { get; } = BuildBallProp();

    static AnimatorGraph BuildOutfield()
    {
        var graph = new AnimatorGraph().Default(Footwork.Tempo, 1);
        var idle = graph.State("Idle", Stance).With(() => new IdleSMB()).SwitchesIn(0.25f);
        var move = graph.State("Move", Footwork.Pick).With(() => new Footwork()).SpeedBy(Footwork.Tempo);
        // StartFeat is dropped here and in Trick, so that a press made meanwhile does not set off
        // another feat on the return to Idle or Move.
        var feat = graph.State("Action", FeatKind, Feats).With(() => new ActionSMB()).KeepsItsClip().Drops(StartFeat);
        var trick = graph.State("Trick", FootballerClips.TrickShot
            .Raise<Player>(TrickKickAt, player => player.KickBall())
            .Raise<Player>(TrickReleaseAt, player => player._eventShoot())).With(() => new Action_SMB()).Drops(StartFeat);
        var celebrate = graph.State("Celebrate", Variant, Celebrations).With(() => new CelebrationSMB(isHappy: false))
            .With(() => new PlaysToTheCamera());
        var happy = graph.State("Happy", FootballerClips.Happy).With(() => new CelebrationSMB(isHappy: true));
        var trip = graph.State("Trip", FootballerClips.Trip.Raise<Player>(FallenAt, player => player._eventDeath()));
        var getUp = graph.State("GetUp", GetUp);

        foreach (var free in new[] { idle, move })
        {
            free.To(trick).On(FootballerCues.TrickShot);
            free.To(feat, fade: 0.08f).On(StartFeat);
            free.To(celebrate, fade: 0.2f).If(Celebrating);
        }

        idle.To(move).If(Moving);
        move.To(idle, fade: 0.2f).Unless(Moving);
        // Both exits open at FeatOver, and the one to Idle has no further condition, so the one
        // for a moving player is listed first.
        feat.To(move, fade: 0.2f).After(FeatOver).If(Moving);
        feat.To(idle, fade: 0.25f).After(FeatOver);
        trick.To(idle, fade: 0.2f).After(0.9f);
        celebrate.To(idle, fade: 0.3f).When(IsPartyOver);
        celebrate.To(happy, fade: 0.25f).After(0.95f);
        happy.To(idle, fade: 0.3f).When(IsPartyOver);
        happy.To(celebrate, fade: 0.2f).If(Celebrating);
        graph.AnyTo(trip).On(FootballerCues.Trip);
        trip.To(getUp).After(1.5f);
        getUp.To(idle).After(0.95f);

        // Stance and Footwork.Pick choose their clips at run time, so these are prepared up front
        // instead of at first use. The cast gives the collection expression the type that foreach
        // cannot infer.
        foreach (var clip in (Clip[])[.. Idles, .. ShowClips.Dejections, ThrowInHold, .. Footwork.Clips])
            clip.Prepare();
        return graph;
    }

    static AnimatorGraph BuildBallProp()
    {
        var graph = new AnimatorGraph();
        var juggle = graph.State("Juggle", TrickBall);
        // The ball answers the same cue as the player's Trick state, and with no fade it restarts
        // at once.
        juggle.To(juggle, fade: 0).On(FootballerCues.TrickShot);
        return graph;
    }

    /// <summary>
    /// With no Player above or a state not named here, the last arm applies. It uses Variant
    /// unwrapped, so Variant must be a valid index into Idles.
    /// </summary>
    static Clip Stance(Animator animator) => animator.Node.Find<Player>()?.state switch
    {
        Player_State.THROW_IN => ThrowInHold,
        Player_State.SAD => ShowClips.Dejections[animator.Int(Variant) % 3],
        Player_State.CONTROLLING or Player_State.KICK_OFFER or Player_State.CORNER_KICK => FootballerClips.Idle,
        Player_State.DEFEND => IdleReady,
        _ => Idles[animator.Int(Variant)],
    };

    /// <summary>
    /// False when there is no Player, so such a figure never leaves its celebration by this test.
    /// </summary>
    static bool IsPartyOver(Animator animator) => animator.Node.Find<Player>() is { IsCelebrating: false };
}
