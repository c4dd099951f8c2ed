namespace Brisola.Game.Match;

// Which footballer the user controls.
public sealed partial class Ball
{
    const float RepickSeconds = 0.5f;

    /// <summary>The controlled footballer, and the one before the latest pick.</summary>
    public SceneObject? inputPlayer, lastInputPlayer;

    /// <summary>Who last moved under the stick.</summary>
    public SceneObject? controlPlayer;

    Player? _lastPicked;
    float _sincePick;

    public bool IsAnyoneControlled =>
        inputPlayer?.Find<Player>() is { IsOwnSide: true } and ({ state: Player_State.CONTROLLING } or { IsBusy: true });

    /// <summary>Gives control to the footballer nearest the ball, but changes its mind only twice a second.</summary>
    public void ActivateNearestPlayer()
    {
        lastInputPlayer = inputPlayer;
        if (IsTimeToPick())
        {
            _lastPicked = NearestCandidate();
            inputPlayer = _lastPicked?.Node;
        }

        if (_lastPicked is null || !inputPlayer.IsOwnFootballer)
            return;
        var controlled = inputPlayer!.Get<Player>();
        Mark(controlled);
        if (controlled.IsBusy)
            blobPlayerSelected.Active = false;
        else
            controlled.SetState(Player_State.CONTROLLING);
    }

    /// <summary>The switch button: gives control to the nearest footballer other than the one picked last.</summary>
    public void SwitchNearestPlayer()
    {
        lastInputPlayer = inputPlayer;
        IsTimeToPick();
        if (NearestCandidate(except: _lastPicked?.Node) is not { } next)
            return;
        (_lastPicked, inputPlayer) = (next, next.Node);
        Mark(next);
        if (!next.IsBusy)
            next.SetState(Player_State.CONTROLLING);
    }

    public void GiveControlTo(Player footballer)
    {
        (_lastPicked, inputPlayer) = (footballer, footballer.Node);
        Mark(footballer);
        footballer.state = Player_State.CONTROLLING;
    }

    /// <summary>Shows the marker under a footballer.</summary>
    public void Mark(Player footballer)
    {
        blobPlayerSelected.Active = true;
        blobPlayerSelected.Position = footballer.Node.Position;
        blobPlayerSelected.Get<RotateSelector>().player = footballer;
    }

    void Select()
    {
        if (MatchKind.IsTraining)
            return;
        if (MatchKind.IsFieldLevel)
            OfferSwitchInFieldLevel();
        else if (coreGame.state != InGameState.PLAYING || ControllerScript.powerEnabled)
            blobPlayerSelected.Active = false;
        else
            SelectInOpenPlay();
    }

    void SelectInOpenPlay()
    {
        var switchesByHand = ControllerScript.isSwitchBtnOn();
        switchPlayerBtn?.Active = switchesByHand && !owner.IsOwnFootballer;
        if (!switchesByHand && !owner.IsOwnFootballer && !GameConstants.isfirstTime)
            ActivateNearestPlayer();
        // The ring stays at the feet of whoever the stick moves next, as the edge arrow points at him, also while a keeper holds the
        // ball and nobody runs under the stick. A slide of his hides it.
        blobPlayerSelected.Active = inputPlayer?.Find<Player>() is { IsOwnSide: true } marked && marked.Node.IsActiveInScene
            && marked.state != Player_State.TACKLE;
        if (owner is null || owner.IsOwnFootballer)
            ActivateNearestOponent();
    }

    void OfferSwitchInFieldLevel()
    {
        if (!ControllerScript.isSwitchBtnOn())
            switchPlayerBtn?.Active = false;
        else if (MatchKind.IsLevel(ChallengeType.DEFENDING) && !owner.IsOwnFootballer)
            switchPlayerBtn?.Active = true;
    }

    bool IsTimeToPick()
    {
        _sincePick += Clock.Delta;
        if (_sincePick <= RepickSeconds)
            return false;
        _sincePick = 0;
        return true;
    }

    Player? NearestCandidate(SceneObject? except = null) =>
        MatchKind.IsTraining ? null : coreGame.OwnSide.NearestTo(Position, static footballer => footballer.IsSelectable, except);
}
