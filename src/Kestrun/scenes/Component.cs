namespace Kestrun;

/// <summary>
/// A behaviour carried by a scene object. Its hooks run in the order they are declared here;
/// while its object is inactive or it is disabled they wait.
/// </summary>
public abstract class Component
{
    private SceneObject? owner;
    private bool enabled = true;
    private bool isCreated;
    private bool hadFirstFrame;
    private List<Routine>? routines;

    public SceneObject SceneObject => owner ?? throw new InvalidOperationException($"This {GetType().Name} is not on an object.");
    public string Name => SceneObject.Name;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            EnsureCreated();
            Reconcile();
        }
    }

    /// <summary>Whether it is enabled and on an active object.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    private bool MayRun => enabled && !IsDestroyed && owner is { ActiveInHierarchy: true };

    public T? GetComponent<T>() where T : class => SceneObject.GetComponent<T>();

    public T Require<T>() where T : class => SceneObject.Require<T>();

    public T? GetComponentInParent<T>() where T : class => SceneObject.GetComponentInParent<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        SceneObject.GetComponentInChildren<T>(includeInactive);

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class =>
        SceneObject.GetComponentsInChildren<T>(includeInactive);

    /// <summary>
    /// Runs steps from now, waiting as they ask, until they end or the object goes inactive. On an inactive object nothing starts.
    /// </summary>
    public Routine StartRoutine(IEnumerable<Wait> steps)
    {
        var routine = new Routine(steps);
        if (!SceneObject.ActiveInHierarchy)
            return routine;
        routines ??= [];
        routines.RemoveAll(static earlier => !earlier.IsRunning);
        routines.Add(routine);
        routine.Start();
        return routine;
    }

    public void StopAllRoutines() => routines?.ForEach(static routine => routine.Stop());

    /// <summary>Takes this component, but not its object, away at the end of the frame.</summary>
    public void RemoveFromObject() => Lifecycle.AtFrameEnd(() =>
    {
        End();
        SceneObject.Detach(this);
    });

    public override string ToString() => $"{GetType().Name} on {owner?.Path}";

    /// <summary>
    /// Once, after the designer's values are set. Components that arrive together are all created before any is activated.
    /// </summary>
    protected virtual void OnCreated() { }

    protected virtual void OnActivated() { }

    /// <summary>Once, before the first update.</summary>
    protected virtual void OnFirstFrame() { }

    /// <summary>Before every physics step.</summary>
    protected internal virtual void OnFixedUpdate() { }

    protected internal virtual void OnUpdate() { }

    /// <summary>After all updates, routines and tweens of the frame.</summary>
    protected internal virtual void OnLateUpdate() { }

    protected virtual void OnDeactivated() { }

    /// <summary>Once, and only if the component was created.</summary>
    protected virtual void OnDestroyed() { }

    /// <summary>On a fresh copy, before it is created: the place to drop state that belongs to the original alone.</summary>
    protected virtual void OnCloned() { }

    internal void AttachTo(SceneObject target) =>
        owner = owner is null ? target : throw new InvalidOperationException($"{this} cannot also be put on {target.Path}.");

    internal void EnsureCreated()
    {
        if (isCreated || !MayRun || SceneObject.IsDoomed)
            return;
        isCreated = true;
        Log.Guard(static self => self.OnCreated(), this);
    }

    /// <summary>Activates or deactivates the component if its state and its object's now ask for it.</summary>
    internal void Reconcile()
    {
        if (IsDestroyed || owner is { ActiveInHierarchy: false })
            StopAllRoutines();
        if (IsActive && !MayRun)
        {
            IsActive = false;
            Lifecycle.Withdraw(this);
            Log.Guard(static self => self.OnDeactivated(), this);
        }
        else if (!IsActive && isCreated && MayRun && !SceneObject.IsDoomed)
        {
            IsActive = true;
            Lifecycle.Enlist(this, hadFirstFrame);
            Log.Guard(static self => self.OnActivated(), this);
        }
    }

    internal void RunFirstFrame()
    {
        if (hadFirstFrame || !IsActive || SceneObject.IsDoomed)
            return;
        hadFirstFrame = true;
        Lifecycle.Enlist(this, hadFirstFrame);
        Log.Guard(static self => self.OnFirstFrame(), this);
    }

    internal void End()
    {
        if (IsDestroyed)
            return;
        Enabled = false;
        StopAllRoutines();
        if (isCreated)
            Log.Guard(static self => self.OnDestroyed(), this);
        IsDestroyed = true;
    }

    internal Component BlankCopy()
    {
        var copy = (Component)MemberwiseClone();
        (copy.owner, copy.routines) = (null, null);
        copy.isCreated = copy.hadFirstFrame = copy.IsActive = false;
        return copy;
    }

    internal void FinishCopy() => OnCloned();
}
