namespace Delvora.Playtest;

/// <summary>The keen player down the hole: digs at its feet, turns aside only for a find in sight, and lights its way.</summary>
public sealed class Digger(TestGame game, Habits habits)
{
    private const float LampSpacing = 8;
    private const int MaxStepsPerTrip = 600;

    // Nobody holds the view against its stop all the time.
    private const float ShallowestPitch = 68;
    private const int BitesPerAim = 5;

    private readonly TestGame _game = game;
    private readonly Habits _habits = habits;
    private readonly Shaft _shaft = new(game, habits);
    private readonly FindSpotter _spotter = new(game);
    private float _lastLampHeight;
    private int _bitesUntilAim;
    private bool _hasRoom;

    public int Bites { get; private set; }
    public int Finds { get; private set; }
    public HashSet<HandObjectsTypes> ToolsThatDug { get; } = [];

    /// <summary>The deepest reading of the gauge so far.</summary>
    public float Metres => -_shaft.Bottom * GlobalConstants.MetersCoef;

    private TestPlayer Player => _game.Player;
    private SaveData Save => _game.Save;

    public void DropToTheBottom() => _shaft.Descend();

    /// <summary>Digs until the backpack is full or the stamina is gone, or the gauge shows these metres.</summary>
    public void DigUntilSpent(float metres)
    {
        (_hasRoom, _bitesUntilAim) = (true, 0);
        TerrainDigExecutor.OnDig.Add(CountBite);
        Collectable.OnCollect.Add(CountFind);
        BackpackHandler.OnChangeBackpackStatus.Add(NoteRoom);
        for (var steps = 0; _hasRoom && Metres < metres && TakeAStep(); steps++)
        {
            _shaft.Note(Player.Position);
            if (steps == MaxStepsPerTrip)
                throw new PlayFault($"Getting nowhere at {Player.Position}, where the button offers {Player.Offer}.");
        }

        TerrainDigExecutor.OnDig.Remove(CountBite);
        Collectable.OnCollect.Remove(CountFind);
        BackpackHandler.OnChangeBackpackStatus.Remove(NoteRoom);
        Hold(HandObjectsTypes.Shovel);
    }

    public void RideUp() => _shaft.Ascend();

    /// <summary>False when there is nothing more to be done down here.</summary>
    private bool TakeAStep()
    {
        var canDig = Save.Stamina > 0;
        if (_spotter.Next(canDig) is { } find)
            GoFor(find);
        else if (Save.Shop.Lamps.GetCount(0) > 0 && Player.Position.Y < _lastLampHeight - LampSpacing)
            HangLamp();
        else if (Save.Shop.Bombs.GetCount(0) > 0)
            Blast();
        else if (canDig)
            Sink();
        else
            return false;
        return true;
    }

    private void Sink()
    {
        Hold(Save.Shop.Drills.HasSomethingOpen() && Save.DrillStamina > 0 ? HandObjectsTypes.Drill : HandObjectsTypes.Shovel);
        if (_bitesUntilAim-- == 0)
            AimDown();
        Act();
    }

    // Every aim leans towards the middle of the shaft, or it would wander off into the bedrock.
    private void AimDown()
    {
        const float Scatter = 60;
        const float Adrift = 0.5f;
        var toMiddle = (YardLayout.FirstDig - Player.Position).Flat();
        var yaw = toMiddle.Length() > Adrift ? Rotations.LookAlong(toMiddle).ToEuler().Y : Player.Yaw;
        _habits.Face(yaw + _habits.Between(-Scatter, Scatter), _habits.Between(ShallowestPitch, FirstPersonCharacter.PitchLimit));
        _bitesUntilAim = BitesPerAim;
    }

    private void GoFor(Collectable find)
    {
        const float UnderFoot = 0.3f;
        _habits.React();
        _game.TryWaitUntil(() => find.IsBuried || find.IsReadyToCollect, 1);
        if (!find.IsBuried && (find.Owner.Position - Player.Position).Flat().Length() < UnderFoot)
            Player.Walk(-Vector2.UnitY, 0.15f);
        _habits.LookAt(find.Owner.Position);
        if (!find.IsBuried)
        {
            // It reads the name under the crosshair, and follows a find that is still rolling.
            _habits.Glance();
            Player.LookAt(find.Owner.Position);
        }

        if (find.IsBuried || Player.Offer == InteractionTypes.Collect)
            Act();
        _bitesUntilAim = 0;
    }

    /// <summary>Does what the button offers, or shuffles on if that is of no use.</summary>
    private void Act()
    {
        const float LongestSwing = 2;
        var bites = Bites;
        if (Player.Offer == InteractionTypes.Collect)
        {
            Player.PressAction();
            _habits.React();
        }
        else if (Player.Offer == InteractionTypes.Dig && Save.Stamina > 0)
        {
            if (Player.Tool == HandObjectsTypes.Shovel)
                Player.PressAction();
            _game.TryWaitUntil(() => Bites > bites, LongestSwing);
        }
        else
        {
            Player.Walk(Vector2.UnitY, 0.15f);
            _bitesUntilAim = 0;
        }
    }

    private void HangLamp()
    {
        _lastLampHeight = Player.Position.Y;
        Throw(HandObjectsTypes.Lamp, () => _habits.Face(Player.Yaw, 0));
    }

    // It keeps clear until the bang, however far the bomb falls first.
    private void Blast()
    {
        const float LongestFall = 5;
        if (Throw(HandObjectsTypes.Bomb, AimDown) is Bomb bomb)
        {
            _game.WaitUntil(() => !bomb.IsLive, "the bomb goes off", LongestFall + _game.Settings.Bombs[0].DelayToExplode);
            _habits.React();
        }
    }

    private Throwable? Throw(HandObjectsTypes tool, Action aim)
    {
        _habits.React();
        Player.TakeUp(tool, kind: 0);
        aim();
        var thrown = Player.Offer == InteractionTypes.Throw ? Player.Throw() : null;
        _habits.React();
        Hold(HandObjectsTypes.Shovel);
        _bitesUntilAim = 0;
        return thrown;
    }

    private void Hold(HandObjectsTypes tool)
    {
        if (Player.Tool != tool)
            Player.TakeUp(tool);
    }

    private void CountBite(HandObjectsTypes tool, Vector3 from, Vector3 to, float size)
    {
        Bites++;
        ToolsThatDug.Add(tool);
    }

    private void CountFind(Collectable find) => Finds++;

    private void NoteRoom(bool hasRoom) => _hasRoom = hasRoom;
}
