/*
 * Runs a wiring puzzle in which the player drags wires between two shuffled columns of terminals.
 * Show deals a new game, and from then on Update drives it: a press on a terminal calls Hold,
 * letting go calls Release, and every active wire is laid again each frame. Wires and terminals
 * point at each other, through nodeStart and nodeEnd on one side and connection on the other, so
 * both sides must change together. Release recounts and, on a win or too many errors, hides the
 * screen and reports the result.
 */
namespace Torquin.Gameplay.Car.Music;

/// <summary>The wiring of the amplifier: each terminal is to be joined to the one of its colour.</summary>
public sealed class MusicMatchWireGameUI : Component
{
    /// <summary>
    /// Wire ends are converted into this rectangle's space before they are laid.
    /// </summary>
    public RectTransform parentOfWires = null!;
    public Transform leftParent = null!, rightParent = null!;

    /// <summary>Pair by pair: one in the left column, then its partner in the right.</summary>
    public List<MusicWireGameNode> pool = [];

    /// <summary>The left terminals of the game being played.</summary>
    public List<MusicWireGameNode> activeList = [];

    public List<WireConnectionUI> wireConnections = [];
    public Button exitBtn = null!;
    public Label correctTxt = null!, errorsTxt = null!;
    public int maxCount = 6, maxErrors = 3;

    private Action<bool>? ResultCallback;
    private Action? ExitCallback;
    private WireConnectionUI? _currentWire;
    /// <summary>
    /// Which end of _currentWire follows the pointer: true for nodeEnd, false for nodeStart. Plug
    /// still reads it after Release has cleared _currentWire.
    /// </summary>
    private bool _draggingEnd;

    public int correctMade { get; private set; }
    public int errorsMade { get; private set; }
    /// <summary>
    /// Rests on correctMade, which is only brought up to date by Recount.
    /// </summary>
    public bool CompletedCorrect => correctMade == maxCount;

    private static AssemblingSoundsPlayer Sounds => GameWorld.Self.asmSounds;

    public void Show(Action<bool> resultCallback, Action exitCallback)
    {
        (ResultCallback, ExitCallback, errorsMade) = (resultCallback, exitCallback, 0);
        GenerateNewRandom();
        Recount();
        Object.SetActive(true);
    }

    public void Exit()
    {
        // Leaving this way reports no result; only ExitCallback runs.
        Object.SetActive(false);
        ExitCallback?.Invoke();
    }

    protected override void OnStart() => exitBtn.Clicked.Add(Exit);

    protected override void Update()
    {
        if (_currentWire is null && Input.WasPressed(Key.MouseLeft) && NodeUnderPointer() is { } node)
            Hold(node);
        else if (_currentWire is { } held && !Input.IsHeld(Key.MouseLeft))
            Release(held);

        // Runs after the input above, so a wire taken up in this frame is laid in the same frame.
        foreach (WireConnectionUI wire in wireConnections)
        {
            if (wire.Object.ActiveSelf)
                wire.Lay(PointOf(wire, end: false), PointOf(wire, end: true));
        }
    }

    private static MusicWireGameNode? NodeUnderPointer() => Raycaster.Topmost(Input.MousePosition)?.Get<MusicWireGameNode>();

    /// <summary>Each column is shifted by its own amount, so that no terminal faces its partner.</summary>
    private void GenerateNewRandom()
    {
        // A wire may still be held from a game left midway. Putting the wires away also clears the
        // connection of their terminals, so the count starts at 0.
        _currentWire = null;
        wireConnections.ForEach(wire => wire.PutAway());
        activeList.Clear();
        int leftShift = Rng.Range(1, maxCount), rightShift = Rng.Range(1, maxCount);
        if (rightShift == leftShift)
            rightShift += 2;

        for (int i = 0; i < maxCount; i++)
        {
            (MusicWireGameNode left, MusicWireGameNode right) = (pool[2 * i], pool[2 * i + 1]);
            left.Transform.SetParent(leftParent, keepWorldPose: false);
            right.Transform.SetParent(rightParent, keepWorldPose: false);
            (left.correctOther, right.correctOther) = (right, left);
            activeList.Add(left);
            left.icon.Color = right.icon.Color = GameWorld.Self.uiDB.colorsForMusicWires[i];
        }

        for (int place = 0; place < maxCount; place++)
        {
            // Moving the terminals to the end in order of place makes the sibling order the order
            // of places. With maxCount 6 and shifts 1 and 3, place 0 gets pair 5 on the left and
            // pair 3 on the right.
            pool[2 * PairAt(place, leftShift)].Transform.SetAsLastSibling();
            pool[2 * PairAt(place, rightShift) + 1].Transform.SetAsLastSibling();
        }

        // Adding 2 * maxCount keeps the left side of the remainder from going negative, as the
        // right shift can exceed maxCount after the + 2.
        int PairAt(int place, int shift) => (place - shift + 2 * maxCount) % maxCount;
    }

    /// <summary>
    /// Only the held end follows the mouse; any other end of an active wire has a terminal to rest
    /// on.
    /// </summary>
    private Vector2 PointOf(WireConnectionUI wire, bool end) => parentOfWires.ScreenToLocal(
        wire == _currentWire && end == _draggingEnd ? Input.MousePosition : (end ? wire.nodeEnd : wire.nodeStart)!.Transform.Position.XY);

    private void Hold(MusicWireGameNode node)
    {
        // A terminal without a wire gives true, so a new wire starts here and its end is dragged.
        // On a laid wire, the end at this terminal is the one picked up.
        _draggingEnd = node.connection?.nodeStart != node;
        if (node.connection is null)
        {
            // With every wire laid, every terminal has one: so there is always a spare here.
            node.connection = wireConnections.First(wire => !wire.Object.ActiveSelf);
            node.connection.nodeStart = node;
            node.connection.Object.SetActive(true);
        }

        _currentWire = node.connection;
        _currentWire.SetCaps();
        _currentWire.SetRodView(_draggingEnd, state: true);
    }

    private void Release(WireConnectionUI wire)
    {
        _currentWire = null;
        // Dropping on empty space or on a terminal the wire already has costs no error: a laid
        // wire springs back, and a new one, still without nodeEnd, is put away below.
        if (NodeUnderPointer() is { } node && node.connection != wire)
            Plug(wire, node);

        wire.SetCaps();
        if (wire.nodeEnd is null)
            wire.PutAway();

        Recount();
        if (!CompletedCorrect && errorsMade < maxErrors)
            return;

        Object.SetActive(false);
        ResultCallback?.Invoke(CompletedCorrect);
    }

    private void Plug(WireConnectionUI wire, MusicWireGameNode node)
    {
        bool free = node.connection is null;
        // A taken terminal changes nothing on the wire and counts as an error. A free one takes
        // the wire even if the pair is wrong, which is also an error, but the wire stays and can
        // be moved later.
        if (free)
        {
            (_draggingEnd ? wire.nodeEnd : wire.nodeStart)?.connection = null;
            node.connection = wire;
            (wire.nodeStart, wire.nodeEnd) = _draggingEnd ? (wire.nodeStart, node) : (node, wire.nodeEnd);
        }

        if (free && wire.IsCorrect)
        {
            Sounds.PlayWireConnect();
            return;
        }

        errorsMade++;
        Sounds.PlayElectricSpark();
    }

    private void Recount()
    {
        correctMade = activeList.Count(left => left.connection is { } wire && wire.IsCorrect);
        correctTxt.Text = $"{RLM.Translate("correct")}:\n{correctMade}/{maxCount}";
        errorsTxt.Text = $"{RLM.Translate("errors")}:\n{errorsMade}/{maxCount}";
    }
}
