/// <summary>
/// Draws a segment by weight, and turns the wheel clockwise until the pointer stands in its middle. At rest, the
/// segments follow each other counter-clockwise from the pointer.
/// </summary>
public sealed class SpinWheelManager : Component
{
    private const float Turn = 360;
    private const int SlowingTurns = 2;
    private const float PointerSwing = 45;

    /// <summary>The only ring, or the outer one.</summary>
    public List<SpinItem> items = [];

    /// <summary>The inner ring, with a segment to every two outer ones.</summary>
    public List<SpinItem> itemSmall = [];
    public required SceneObject wheel;
    public SceneObject? handle;
    public ParticleSystem? happyParticle;

    // Names of sound groups, so that they obey the sound switch.
    public string beepAudio = "";
    public string winAudio = "";
    public bool reverseWheelRotation;
    public bool reverseHandleRotation;

    /// <summary>Degrees a second at the start.</summary>
    public float spinSpeed = 400;

    /// <summary>Degrees a second at the end.</summary>
    public float minSpinSpeed = 40;
    public int spinRounds = 7;
    public required ListWheelResultVariable listWheelResultVariable;
    public required ListWheelResultGameEvent listWheelResultGameEvent;

    private bool isSpinning;
    private bool isSpinningFianl;
    private int mSpinCount;

    /// <summary>The angle within the current turn, counting down from 0.</summary>
    private float rotationSpin;
    private float finalRotation;
    private bool tickSFXPlayed;
    private int selectedItem;

    /// <summary>What the last spin was drawn to give, the outer ring first. It is known as soon as the wheel starts.</summary>
    public List<WheelResult> Drawn =>
        itemSmall.Count > 0
            ? [ResultOf(items[selectedItem]), ResultOf(itemSmall[selectedItem / 2])]
            : [ResultOf(items[selectedItem])];

    private float itemDegree => Turn / items.Count;

    /// <summary>Falls evenly with the distance, over the last two turns and the way to the segment.</summary>
    private float mFinalSpinSpeed
    {
        get
        {
            var turned = Turn * (mSpinCount - spinRounds + SlowingTurns) - rotationSpin;
            return Num.Lerp(spinSpeed, minSpinSpeed, turned / (Turn * SlowingTurns - finalRotation));
        }
    }

    private string? Fault =>
        items.Count < 3 ? "Minimum Items Count Is 3."
        : spinRounds < 3 ? "Minimum Spin Count Is 3."
        : spinSpeed <= 0 || minSpinSpeed <= 0 ? "Negative speed or 0 value will not work."
        : !items.Exists(item => item.chance > 0) ? "No segment has a chance."
        : null;

    public bool IsWheelSpinning() => isSpinning || isSpinningFianl;

    public void OnSpinButtonClick()
    {
        if (!IsWheelSpinning())
            Spin();
    }

    protected override void OnUpdate()
    {
        if (!IsWheelSpinning())
            return;
        rotationSpin -= (isSpinning ? spinSpeed : mFinalSpinSpeed) * Time.Delta;
        if (mSpinCount < spinRounds && rotationSpin <= -Turn)
        {
            rotationSpin += Turn;
            if (++mSpinCount == spinRounds - SlowingTurns)
                (isSpinning, isSpinningFianl, rotationSpin) = (false, true, 0);
        }
        wheel.LocalRotation = reverseWheelRotation ? -rotationSpin : rotationSpin;
        MovePointer();
        if (mSpinCount == spinRounds && rotationSpin <= finalRotation)
            OnFinishedSpin();
    }

    private static WheelResult ResultOf(SpinItem segment) => new() { id = segment.id, quality = segment.quality };

    private void Spin()
    {
        if (Fault is { } fault)
        {
            Log.Error(fault, this);
            return;
        }
        (wheel.LocalRotation, mSpinCount, rotationSpin) = (0, 0, 0);
        handle?.LocalRotation = 0;
        selectedItem = Rng.Rules.WeightedIndex(items, item => item.chance);
        (tickSFXPlayed, isSpinning, finalRotation) = (false, true, -(selectedItem + 0.5f) * itemDegree);
    }

    /// <summary>A peg pushes the pointer aside in the first quarter of a segment, and lets it back in the second.</summary>
    private void MovePointer()
    {
        var quarters = MathF.Min(2, -rotationSpin % itemDegree / itemDegree * 4);
        handle?.LocalRotation = (1 - MathF.Abs(quarters - 1)) * (reverseHandleRotation ? -PointerSwing : PointerSwing);
        if (quarters >= 2)
            tickSFXPlayed = false;
        else if (quarters <= 1 && !tickSFXPlayed)
        {
            tickSFXPlayed = true;
            OruSoundManager.Instance?.PlaySound(beepAudio);
        }
    }

    private void OnFinishedSpin()
    {
        isSpinningFianl = false;
        listWheelResultVariable.Value.listWheelResult = Drawn;
        listWheelResultGameEvent.Raise(listWheelResultVariable.Value);
        happyParticle?.Play();
        OruSoundManager.Instance?.PlaySound(winAudio);
    }

    /// <summary>One segment.</summary>
    public sealed class SpinItem
    {
        public string text = "";
        public int chance;
        public int quality;
        public string id = "";
        public Sprite? icon;
    }
}
