namespace Spider;

/// <summary>One state object for each id, of which one is current.</summary>
public sealed class StateMachine<TState> where TState : class, IState
{
    const string NotFound = "The state is not find";

    readonly Dictionary<GameState, TState> StateDictionary = [];
    TState? currentState;

    /// <summary>Counts the entries into states, which tells one visit to a state from the next.</summary>
    public long Visit { get; private set; }

    public void RegisterState(TState state)
    {
        if (StateDictionary.TryAdd(state.ID, state))
            state.stateMachine = this;
        else
            Log.Info("The state is registered");
    }

    /// <summary>Enters a state without leaving any.</summary>
    public void InitState(GameState id)
    {
        if (GetState<TState>(id) is { } state)
            Enter(state);
    }

    public void InitState(IState state) => InitState(state.ID);

    /// <summary>Leaves the current state and enters another, or the same again.</summary>
    public void ChangeState(GameState id)
    {
        if (!StateDictionary.TryGetValue(id, out var state))
        {
            Log.Info($"The state{(uint)id} is not find");
            return;
        }
        currentState?.OnExit();
        Enter(state);
    }

    public void ChangeState(IState state) => ChangeState(state.ID);

    public bool IsState(GameState id) => currentState?.ID == id;

    public TState? GetCurrentState() => currentState;

    public T? GetState<T>(GameState id) where T : class
    {
        if (!StateDictionary.TryGetValue(id, out var state))
            Log.Info(NotFound);
        return state as T;
    }

    public void OnUpdate() => currentState?.OnUpdate();

    public void OnFixedUpdate() => currentState?.OnFixedUpdate();

    public void OnLateUpdate() => currentState?.OnLateUpdate();

    void Enter(TState state)
    {
        currentState = state;
        Visit++;
        state.OnEnter();
    }
}
