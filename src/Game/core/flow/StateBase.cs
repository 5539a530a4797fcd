/*
 * Defines what the state machine calls on a state, and a base class whose public operations pass
 * each call to an empty protected one. A concrete state overrides just those it needs.
 */
namespace Spider;

/// <summary>A state of a <see cref="StateMachine{TState}"/>.</summary>
public interface IState
{
    GameState ID { get; }

    object? stateMachine { get; set; }

    void OnEnter();

    void OnExit();

    void OnUpdate();

    void OnFixedUpdate();

    void OnLateUpdate();
}

/// <summary>A state that does nothing until its protected operations are overridden.</summary>
public abstract class StateBase(GameState id) : IState
{
    public GameState ID => id;

    public object? stateMachine { get; set; }

    /// <summary>
    /// Usable only after RegisterState has set stateMachine, so a constructor must not touch it.
    /// The cast holds for states registered in a StateMachine&lt;StateBase&gt;.
    /// </summary>
    public StateMachine<StateBase> StateMachine => (StateMachine<StateBase>)stateMachine!;

    protected static DataManager Data => DataManager.Instance;

    protected static UIManager UI => UIManager.Instance;

    public void OnEnter() => _OnEnter();

    public void OnExit() => _OnExit();

    public void OnUpdate() => _OnUpdate();

    public void OnFixedUpdate() => _OnFixedUpdate();

    public void OnLateUpdate() => _OnLateUpdate();

    protected virtual void _OnEnter() { }

    protected virtual void _OnExit() { }

    protected virtual void _OnUpdate() { }

    protected virtual void _OnFixedUpdate() { }

    protected virtual void _OnLateUpdate() { }
}
