namespace Valdrun.Engine;

/// <summary>
/// A rig in the scene. Its bones are child objects, so things can hang on them; a bone that no clip moves is left
/// to the game. Clips on different tracks add up: track 0 holds a finished clip's last pose, higher ones let go.
/// Under a canvas, scale its object by 100 or more.
/// </summary>
public sealed class Skeleton : Renderer
{
    private const int TrackCount = 3;

    private readonly ClipTrack[] tracks = new ClipTrack[TrackCount];
    private SceneObject[]? bones;
    private int[] wheels = [];
    private int[] partBones = [];
    private bool[] concealed = [];
    private float[] pose = [];
    private float[] shownPose = [];
    private float wheelTurn;
    private Vector2 lastPosition;

    public Skeleton(Rig rig)
    {
        Rig = rig;
        for (var i = 0; i < TrackCount; i++)
            tracks[i] = new(this, holdsLastFrame: i == 0);
        Wear(rig.Skins[0]);
    }

    public Rig Rig { get; }
    public Skin Skin { get; private set; } = null!;

    /// <summary>The name of the skin that is worn. A name that the rig lacks changes nothing.</summary>
    public string SkinName
    {
        get => Skin.Name;
        set => Wear(Rig.FindSkin(value) ?? Skin);
    }

    /// <summary>Looped on track 0 whenever the skeleton is enabled, if the rig has it.</summary>
    public string? StartClip { get; set; } = "idle";

    public float Speed { get; set; } = 1;
    public bool UnscaledTime { get; set; }

    /// <summary>Called with the name of each event that a clip passes.</summary>
    public Callbacks<string> OnEvent { get; } = [];

    /// <summary>Called with a clip's name each time it reaches its end.</summary>
    public Callbacks<string> OnComplete { get; } = [];

    private SceneObject[] Bones => bones ??= BuildBones();

    public SceneObject Bone(string name) =>
        FindBone(name) ?? throw new ArgumentException($"The rig {Rig.Name} has no bone \"{name}\".");

    public SceneObject? FindBone(string name) => Rig.IndexOf(name) is >= 0 and var index ? Bones[index] : null;

    public void Wear(Skin skin)
    {
        Skin = skin;
        partBones = [.. skin.Parts.Select(part => Rig.IndexOf(part.Bone))];
    }

    /// <summary>Hides parts whatever the clips say, as when they are shot off, or gives them back.</summary>
    public void Conceal(string boneNames, bool hidden = true)
    {
        _ = Bones;
        foreach (var bone in Rig.Matching(boneNames))
            concealed[bone] = hidden;
    }

    /// <summary>Replaces what a track plays and has queued.</summary>
    public void Play(string clip, bool loop = false, int track = 0) =>
        tracks[track].Play(Posed(clip), loop, blend: true);

    /// <summary>Plays after the clips before it or, with a delay, that long after the previous one began.</summary>
    public void Queue(string clip, bool loop = false, int track = 0, float delay = 0) =>
        tracks[track].Enqueue(Posed(clip), loop, delay);

    public void ClearTrack(int track = 0) => tracks[track].Play(null, false, blend: false);

    public string? ClipOn(int track = 0) => tracks[track].Current?.Clip.Name;

    public bool IsPlaying(int track = 0) => tracks[track].IsPlaying;

    /// <summary>Moves the clips on by some seconds and poses the bones.</summary>
    public void Advance(float seconds)
    {
        _ = Bones;
        foreach (var track in tracks)
            track.Advance(seconds);
        Array.Clear(pose);
        foreach (var track in tracks)
            track.AddTo(pose);
        foreach (var wheel in wheels)
            pose[wheel * Posing.Channels + (int)Channel.Turn] += wheelTurn;
        ShowPose();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        lastPosition = Position;
        if (ClipOn() is null && StartClip is not null && Rig.HasClip(StartClip))
            Play(StartClip, loop: true);
        Advance(0);
    }

    protected override void OnDisable()
    {
        for (var i = 0; i < TrackCount; i++)
            ClearTrack(i);
    }

    protected override void OnUpdate()
    {
        if (wheels.Length > 0 && Position != lastPosition)
        {
            var travelled = -SceneObject.ToLocal(lastPosition).X;
            wheelTurn = (wheelTurn - travelled / Rig.WheelRadius * Num.ToDegrees) % 360;
            lastPosition = Position;
        }
        Advance((UnscaledTime ? Time.UnscaledDelta : Time.Delta) * Speed);
    }

    protected internal override void Draw(DrawList list)
    {
        for (var i = 0; i < partBones.Length; i++)
        {
            var (part, bone) = (Skin.Parts[i], partBones[i]);
            var alpha = (part.Hidden ? 0 : 1) + pose[bone * Posing.Channels + (int)Channel.Alpha];
            if (part.Sprite is { } sprite && !concealed[bone])
                list.Picture(
                    sprite,
                    Bones[bone].Matrix,
                    sprite.WorldBounds.Moved(-part.Pivot),
                    Color.Faded(Num.Clamp01(alpha))
                );
        }
    }

    private Posing Posed(string clip) =>
        Rig.Posed(clip) ?? throw new ArgumentException($"The rig {Rig.Name} has no clip \"{clip}\".");

    private void ShowPose()
    {
        for (var i = 0; i < Bones.Length; i++)
        {
            var now = pose.AsSpan(i * Posing.Channels, Posing.Channels);
            var shown = shownPose.AsSpan(i * Posing.Channels, Posing.Channels);
            if (now.SequenceEqual(shown))
                continue;
            var bone = Bones[i];
            bone.LocalPosition = Rig.RestPositions[i] + new Vector2(now[(int)Channel.X], now[(int)Channel.Y]);
            bone.LocalScale = new(1 + now[(int)Channel.Width], 1 + now[(int)Channel.Height]);
            if (now[(int)Channel.Turn] != shown[(int)Channel.Turn])
                bone.LocalRotation = now[(int)Channel.Turn];
            now.CopyTo(shown);
        }
    }

    private SceneObject[] BuildBones()
    {
        var parts = Rig.Bones;
        var made = new SceneObject[parts.Length];
        for (var i = 0; i < parts.Length; i++)
            Build(i);
        (pose, shownPose) = (new float[parts.Length * Posing.Channels], new float[parts.Length * Posing.Channels]);
        (wheels, concealed) = (Rig.Matching(Rig.Wheels), new bool[parts.Length]);
        return made;

        SceneObject Build(int i) =>
            made[i] ??= (i == 0 ? SceneObject : Build(Rig.ParentOf(i))).Child(parts[i].Bone, Rig.RestPositions[i]);
    }
}
