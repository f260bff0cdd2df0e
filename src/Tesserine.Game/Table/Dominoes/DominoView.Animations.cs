namespace Tesserine.Game.Table;

// Every duration here is a multiple of one animation time.
public sealed partial class DominoView
{
    // Each start and each drop begins a new pulse, and a pulse still waiting on its half then ends.
    int pulses;
    bool isSelectAnimation;

    public required float DominoAnimTimeInSeconds { get; init; }

    /// <summary>The size at the top of a pulse.</summary>
    public required float SelectScaleFactor { get; init; }

    public required ParticleEffect AllFivesAnimateParticle { get; init; }

    float PulseHalfSeconds => 0.75f * DominoAnimTimeInSeconds;

    /// <summary>Drops whatever it was doing, without completions.</summary>
    public void StopAnimations()
    {
        (isSelectAnimation, pulses) = (false, pulses + 1);
        this.KillTweens();
    }

    public Tween PlaceOnGameField(Vector3 position, Vector3 direction, int moveIndex, bool thisIsFirstMove)
    {
        this.RotateTo(GetRotation(direction, moveIndex, thisIsFirstMove), DominoAnimTimeInSeconds);
        return this.MoveTo(position, DominoAnimTimeInSeconds);
    }

    public void ReturnToHand(Vector3 returnedPosition, float returnedScale)
    {
        this.ScaleTo(returnedScale, DominoAnimTimeInSeconds);
        this.MoveLocalTo(returnedPosition, DominoAnimTimeInSeconds).OnComplete(() =>
        {
            Domino.ChangeReadyStateTo(true);
            SwitchShadow(false);
        });
    }

    public Tween MoveDominoFromBazaarToHand(WhoseMove toWhom, Vector3 globalPosToMove, Node handContainer)
    {
        float seconds = 1.5f * DominoAnimTimeInSeconds;
        bool isPlayers = toWhom == WhoseMove.PlayerMove;
        return this.JumpTo(globalPosToMove, 1, seconds).OnComplete(() =>
        {
            ChangeDominoGOParent(handContainer);
            ChangeAvailable(false);
            SwitchShadow(false);
            Switch3DModel(isPlayers);
        });
    }

    /// <summary>Rises to a point, turns once about its long axis on the way, and rests.</summary>
    public Sequence DominoLastMoveAnimation(Vector3 moveToPos) => this.Sequence()
        .Append(this.MoveTo(moveToPos, 2 * DominoAnimTimeInSeconds))
        .Insert(
            DominoAnimTimeInSeconds,
            this.RotateBy(new Vector3(0, 0, 360), DominoAnimTimeInSeconds).Eased(Ease.Linear))
        .AppendInterval(DominoAnimTimeInSeconds);

    public Tween RotateDominoToShowValuesWithAnimation(float duration) => this.RotateTo(originRotation, duration);

    public Tween ShiftToCenterPointAnimation(float duration) => this.MoveLocalXTo(0, duration);

    /// <summary>
    /// Takes no time in a sequence: the fade runs on by itself, and leaves the domino out of sight under the table.
    /// </summary>
    public Sequence FadeDomino(float duration) => this.Sequence().AppendCallback(() =>
        this.Tween("opacity", () => 1, SetOpacity, 0, duration).OnComplete(() =>
        {
            Node.Position =
                dominoController.GameController.GameFieldCanvas.GetCenterOfGameGlobalPosition() - Vector3.UnitY;
            SetTexture();
        }));

    public void StartScaleAnimation()
    {
        isSelectAnimation = true;
        Pulse(++pulses).Forget();
    }

    public void StopScaleAnimation()
    {
        isSelectAnimation = false;
        SetAnimateScale(OriginLocalScale.X, PulseHalfSeconds);
    }

    async Flow Pulse(int pulse)
    {
        while (isSelectAnimation && pulse == pulses)
        {
            _ = SetAnimateScale(OriginLocalScale.X * SelectScaleFactor, PulseHalfSeconds);
            await Wait.Seconds(PulseHalfSeconds);
            _ = SetAnimateScale(OriginLocalScale.X, PulseHalfSeconds);
            await Wait.Seconds(PulseHalfSeconds);
        }
    }

    public Tween SetAnimateScale(float newScaleFactor, float duration) => this.ScaleTo(newScaleFactor, duration);

    public Tween JumpDominoWithAnimation(float jumpPower, float duration) =>
        this.JumpTo(Node.Position, jumpPower, duration);

    /// <returns>The effect's seconds.</returns>
    public float PlayAllFiveParticleAnimation()
    {
        AllFivesAnimateParticle.Play();
        return AllFivesAnimateParticle.Duration;
    }

    public void DisableAllFivesParticleAnimation() => AllFivesAnimateParticle.SetActive(false);
}
