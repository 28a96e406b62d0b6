namespace Marigold.Levels;

/// <summary>The cook as the player steers her: each tap queues a walk, and she acts on arrival. Needs a <see cref="NavAgent"/>.</summary>
public sealed partial class PlayerController : ActorController
{
    /// <summary>The fraction of the remaining angle that she turns in a second of walking.</summary>
    private const float WalkTurnRate = 15;

    /// <summary>Where she waits between levels.</summary>
    public Vector3 startPosition;

    /// <summary>The local yaw that she turns to when she stands.</summary>
    public float standbyAngle = 135;

    public float finalRotateSpeed = 3;

    private readonly Queue<Command> commands = [];
    private Command? currentCommand;
    private NavAgent agent = null!;
    private float originSpeed;

    /// <summary>Apart from <see cref="isPause"/>, so that a stage cannot wake her behind the pause window or after a win.</summary>
    private bool awaitsPointer;

    /// <summary>Taps are ignored.</summary>
    public bool isPause { get; set; } = true;

    /// <summary>From the start of play until the level is left.</summary>
    public bool isGameSession { get; private set; }

    /// <summary>Walks that are queued or under way.</summary>
    public int PendingCommands => commands.Count + (currentCommand is null ? 0 : 1);

    /// <summary>Lets the tutorial replace what the hands hold.</summary>
    public void OnSpawnDishes(Ingredient? left, Ingredient? right)
    {
        if (left is null && right is null)
            return;
        RemoveAllFromHands();
        foreach (var item in new[] { left, right }.OfType<Ingredient>())
            TakeIngr(item);
    }

    protected override void Created()
    {
        base.Created();
        agent = Node.Require<NavAgent>();
        originSpeed = agent.Speed;
    }

    protected override void Enabled()
    {
        base.Enabled();
        Listen(CookingGame.OnGameStart, () => (isGameSession, isPause) = (true, false));
        Listen(CookingGame.OnLevelWin, DropCommands);
        Listen(CookingGame.OnCookingGameStateExit, MoveToStartImmediately);
        Listen(CookingGame.OnPlayerPause, () => isPause = true);
        Listen(CookingGame.OnPlayerUnpause, () => isPause = false);
        Listen(PauseController.OnGamePause, isPaused => isPause = isPaused);
        Listen(Boosters.OnSetPlayerSpeedMultiplier, multiplier => agent.Speed = originSpeed * multiplier);
        Listen(Boosters.OnGetAnydish, TakeAnydish);
        Listen(WizardStage.OnEnter, stage => awaitsPointer = stage.blockInput);
        Listen(WizardStage.OnSpawnDishInHands, (left, right) => OnSpawnDishes(left, right));
        Listen(WizardView.OnWizardStart, stage => SetWizardLayer(stage.blockInput));
        Listen(WizardView.OnPlayerUnpause, () => awaitsPointer = false);
        Listen(WizardView.OnStageComplete, () =>
        {
            awaitsPointer = false;
            SetDefaultLayer();
        });
    }

    protected override void Started()
    {
        camera = Node.Scene!.Root.FindAll<Camera>().FirstOrDefault(found => found.Node.Tag == Camera.MainTag);
        Node.LocalYaw = standbyAngle;
        agent.Warp(startPosition);
    }

    protected override void Frame()
    {
        if (isGameSession && !isPause && !awaitsPointer)
            ReadPointer();

        // Queued taps that need no walk would otherwise be carried out behind the pause window or the continue offer.
        if (!isPause || Runtime.Time.Scale > 0)
            ProcessCommands();
        RotatePlayer();
    }

    private void TakeAnydish(Ingredient item)
    {
        if (TakeIngr(item))
            Boosters.boosters[BoosterType.anyDish].Consume();
    }

    private void ProcessCommands()
    {
        if (currentCommand is { isFinished: true } arrived)
        {
            currentCommand = null;
            CheckCommandResult(arrived.SelectedObject);
        }

        if (currentCommand is null && commands.TryDequeue(out currentCommand))
            currentCommand.Execute();
    }

    private void CheckCommandResult(Node? target)
    {
        switch (target)
        {
            case not { IsActiveInScene: true }:
                break;
            case { Tag: Tags.Ingredient }:
                IngredientSelect(target);
                break;
            case { Tag: Tags.Equip }:
                EquipSelect(target);
                break;
            case { Tag: Tags.Customer }:
                CustomerSelect(target.Require<Customer>());
                break;
            case { Tag: Tags.Trashbin }:
                TrashbinSelect(target);
                break;
        }
    }

    private void DropCommands()
    {
        currentCommand = null;
        commands.Clear();
        agent.ResetPath();
    }

    private void MoveToStartImmediately()
    {
        (isGameSession, isPause) = (false, true);
        DropCommands();
        commands.Enqueue(new MoveCommand(startPosition, agent, selectedObj: null));
    }

    private void RotatePlayer()
    {
        var seconds = Runtime.Time.Delta;
        if (!agent.HasPath && MathF.Abs(Angles.Turn(Node.LocalYaw, standbyAngle)) > 1)
            Node.LocalYaw = Angles.Lerp(Node.LocalYaw, standbyAngle, seconds * finalRotateSpeed);
        else if (agent.Velocity != Vector3.Zero)
            Node.Yaw = Angles.Lerp(Node.Yaw, Angles.YawOf(agent.Velocity), seconds * WalkTurnRate);
    }
}
