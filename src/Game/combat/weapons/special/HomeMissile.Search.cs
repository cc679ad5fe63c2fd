/*
 * Chooses a target from collectionChar and gives the flight code a fixed point to steer at. With
 * autoTarget set, OnEnable searches once; after that each physics step drops a lost target, and
 * searches again only while there is no lock. Owner must be set before a search, since foes are
 * judged against it.
 */
namespace Oru.Valdrun;

public partial class HomeMissile
{
    private const int Unlimited = -1;

    /// <summary>Looks for a target by itself.</summary>
    public bool autoTarget;

    /// <summary>Searches that it may make while it has no lock.</summary>
    public int countFindTarget = Unlimited;
    public CharacterCollection? collectionChar;

    /// <summary>How far it searches; 0 sets no limit.</summary>
    public float range;
    public LayerMask TargetLayer;

    private List<SceneObject> _listIgnoreCollider = [];
    private OruHealth? healTarget;
    private int currentCountFindTarget;

    public SceneObject? target { get; private set; }

    /// <summary>Invoked each time the search takes a nearer candidate.</summary>
    public Callbacks onFindTarget { get; } = [];

    public SceneObject[] IgnoreObjects
    {
        get => [.. _listIgnoreCollider];
        set => _listIgnoreCollider = [.. value];
    }

    public void IgnoreSceneObject(SceneObject ignored) => _listIgnoreCollider.Add(ignored);

    public void ClearIgnoreList() => _listIgnoreCollider.Clear();

    /// <summary>Takes a target without locking on.</summary>
    public void setTarget(SceneObject newTarget) => (target, healTarget) = (newTarget, newTarget.Get<OruHealth>());

    public void forceFoundTarget()
    {
        // An active target would make the search return at once. If nothing is found, an earlier
        // lock and its point stay.
        target = null;
        findTargetMinDistance();
    }

    /// <summary>Locks on to the nearest living foe, unless it has an active target already.</summary>
    public virtual void findTargetMinDistance()
    {
        if (Owner is not { } owner || collectionChar is null || target is { ActiveInScene: true })
            return;
        target = null;
        var nearest = range == 0 ? float.PositiveInfinity : range;
        foreach (var candidate in collectionChar)
        {
            var distance = Vector2.Distance(Position, candidate.Position);
            // The comparison is strict: with range 10, foes met at 8, 6 and 7 give 8, then 6, and
            // one at exactly 10 is passed over.
            if (distance >= nearest || !candidate.IsFoeOf(owner) || !MayTarget(candidate))
                continue;
            setTarget(candidate.SceneObject);
            // Written directly, because SetTargetPoint ignores a new point once the missile is
            // locked.
            targetPoint = candidate.Position;
            onFindTarget.Invoke();
            OnFindTarget();
            (targetLock, nearest) = (true, distance);
        }
    }

    /// <summary>
    /// A count of 0 bars the searches in flight, but not the one on enabling, which does not ask
    /// here.
    /// </summary>
    public virtual bool isUpdateAble() => countFindTarget == Unlimited || currentCountFindTarget > 0;

    protected virtual void OnFindTarget() { }

    private bool MayTarget(Character candidate) =>
        candidate.IsOnField()
        && TargetLayer.Contains(candidate.SceneObject.Layer)
        && !_listIgnoreCollider.Contains(candidate.SceneObject);

    /// <summary>
    /// The lock and its point are left alone, so a locked missile still steers at the old point. A
    /// target without OruHealth is dropped only through the ignore list.
    /// </summary>
    private void DropLostTarget()
    {
        if (
            target is not null
            && (_listIgnoreCollider.Contains(target) || healTarget is { CurrentHealth: <= 0 } or { Invulnerable: true })
        )
            target = null;
    }

    private void Search()
    {
        if (!autoTarget || !isUpdateAble())
            return;
        if (target is not null && currentCountFindTarget > 0)
            currentCountFindTarget--;
        findTargetMinDistance();
    }
}
