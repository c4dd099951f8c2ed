/*
 * Takes a footballer through a goal celebration, and off the pitch at a break. RunToCelebrate
 * heads for the spot that GameConstants.randomCelebration picks and sets CELEBRATION_WAITING on
 * arrival; StartCelebrating sets the same state after choosing a clip, and KeepCelebrating goes
 * back to CELEBRATION once the Celebrating flag is down. Under ToTheirPlaces the scorer and his
 * neighbour exchange their initialPosition for the run, and KeepCelebrating exchanges them back.
 * WalkOff stands apart from this and refreshes his pace once.
 */
using static Brisola.Game.Match.FootballerCues;

namespace Brisola.Game.Match;

// After a goal, and during a break.
public sealed partial class Player
{
    /// <summary>The values of <see cref="GameConstants.randomCelebration"/>: where the scoring side runs.</summary>
    const int ToTheCentre = 1, ToTheirPlaces = 2;

    const int CelebrationCount = 6;
    const float ComputerVictorySpeed = 7.5f;

    /// <summary>The computer's speed, and everybody's acceleration, as they come out for the second half.</summary>
    const float RestedPace = 4;

    /// <summary>How far short of the celebration spot he stops.</summary>
    public float randomCelebrationPoint;

    /// <summary>The scorer and the footballer who was nearest him, who trade places for a celebration.</summary>
    (Player Scorer, Player Neighbour)? _celebrationPair;
    bool _hasTradedPlaces, _hasRested;

    public bool IsCelebrating => state is Player_State.CELEBRATION or Player_State.CELEBRATION_WAITING;

    void RunToCelebrate()
    {
        foreach (var footballer in coreGame.OwnSide)
            footballer.capsuleCollider.IsTrigger = true;
        var plan = GameConstants.randomCelebration;
        // Done before the spot is worked out, since that may be read from an initialPosition which
        // the exchange has just changed.
        if (plan == ToTheirPlaces)
        {
            _hasTradedPlaces = false;
            FindNearestCelebrationPosition();
        }

        var spot = CelebrationSpot(plan);
        // The "or" belongs to the pattern, so either plan stops the computer's side 3 metres
        // short.
        var stopShort = !IsOwnSide && plan is ToTheCentre or ToTheirPlaces ? 3 : randomCelebrationPoint;
        if (DistanceTo(spot) < stopShort)
            SetState(Player_State.CELEBRATION_WAITING);
        if (IsOwnSide && plan == ToTheirPlaces)
            Face(spot);
        TurnControlPlayer(spot);
        Stride(Pace.Run);
        if (!IsOwnSide)
            Advance(ComputerVictorySpeed);
    }

    /// <summary>
    /// The ends swap with isHalfTime: while it is false the own side gets playerCelebrationPosition
    /// and the computer's side the other, and while it is true the reverse.
    /// </summary>
    Vector3 CelebrationSpot(int plan) => plan switch
    {
        ToTheCentre => coreGame.center.Position,
        ToTheirPlaces => initialPosition,
        _ => (IsOwnSide == coreGame.isHalfTime ? coreGame.opponentCelebrationPosition : coreGame.playerCelebrationPosition).Position,
    };

    void StartCelebrating()
    {
        HudButtonListener.share?.celebrationPlayer = this;
        if (!celebCompleted)
        {
            Reposo();
            playAnimation(Celebrating, Dice.Cosmetic.Int(0, CelebrationCount));
        }

        celebCompleted = true;
        SetState(Player_State.CELEBRATION_WAITING);
    }

    void KeepCelebrating()
    {
        if (GameConstants.randomCelebration == ToTheirPlaces)
        {
            // The flag is set after the call, so the places are exchanged back once and later
            // calls leave them alone.
            ReplaceCelebrationPositions();
            _hasTradedPlaces = true;
        }

        if (!animator.Bool(Celebrating))
            SetState(Player_State.CELEBRATION);
    }

    void FindNearestCelebrationPosition()
    {
        // A pair already found is kept. Without a last footballer, or with one who has no Player,
        // nothing is exchanged.
        if (_celebrationPair is not null || coreGame.lastFootballer?.Find<Player>() is not { } scorer)
            return;
        _celebrationPair = (scorer, coreGame.Everyone.NearestTo(scorer.Position, static _ => true, except: scorer.Node)!);
        ReplaceCelebrationPositions();
    }

    void ReplaceCelebrationPositions()
    {
        if (!_hasTradedPlaces && _celebrationPair is var (scorer, neighbour))
            (scorer.initialPosition, neighbour.initialPosition) = (neighbour.initialPosition, scorer.initialPosition);
    }

    void WalkOff()
    {
        if (DistanceTo(groundEntryGatePosition.Position) > 0.5f)
        {
            Stride(Pace.TunnelWalk);
            Face(groundEntryGatePosition.Position);
            Advance(0.3f * Speed);
        }
        else if (IsMoving)
        {
            // Clears Moving, so this branch runs once on arrival and the stance is not drawn anew
            // on each call.
            Reposo();
            animator.Set(Variant, Dice.Cosmetic.Int(0, ReadyStance + 1));
        }

        if (!_hasRested)
            StaminaRefreshAtHalfTime();
    }

    void StaminaRefreshAtHalfTime()
    {
        (_hasRested, accelerationValue) = (true, RestedPace);
        // Speed itself changes for the computer's side alone, which from then on walks off at 0.3
        // * 4 = 1.2 metres a second.
        if (IsOwnSide)
            _runningSpeed = ComputerSpeed;
        else
            Speed = RestedPace;
    }
}
