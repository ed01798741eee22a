/*
 * Runs keyed states one at a time, handing each its hooks and a way to switch. Init gives every
 * state the routine owner and a callback into the machine, and leaves no state current.
 * ChangeState then finishes the current state and starts the next, and Update, which the machine's
 * user has to call, reaches only the current one. States can switch the machine themselves through
 * that callback. Release drops the set, so ChangeState logs an error until the next Init.
 */
using Vexmoor.Platform;

namespace Orvane.Util.SimpleFSM
{
    /// <summary>
    /// A small keyed state machine: states are objects with enter, leave and per-frame hooks,
    /// and a component runs their routines. No state is current until the first
    /// <see cref="ChangeState"/>; changing to the current state leaves and enters it again.
    /// </summary>
    public class SimpleStateMachine<TKey>
    {
        bool _isInited;
        Component _coroutineOwner;
        Dictionary<TKey, SimpleState<TKey>> _stateSet;
        SimpleState<TKey> _currentState;

        public bool IsInited => _isInited;

        public virtual SimpleState<TKey> CurrentState => _currentState;

        /// <summary>The current state's key; the default key without a current state.</summary>
        public virtual TKey CurrentStateKey => _currentState != null ? _currentState.StateKey : default;

        public virtual void Init(Dictionary<TKey, SimpleState<TKey>> stateSet, Component coroutineOwner, object initParam = null)
        {
            // Runs before the arguments are checked, so a rejected Init still ends the earlier
            // setup.
            Release();
            if (stateSet == null)
            {
                Log.Error("[SimpleFSM.SimpleStateMachine.Init] 사용할 상태가 하나도 없습니다.");
                return;
            }
            if (coroutineOwner == null)
            {
                Log.Error("[SimpleFSM.SimpleStateMachine.Init] coroutineOwner 가 없습니다. 상태 내부에서 코루틴을 사용하지 못할 수 있습니다.");
                return;
            }
            // The caller's dictionary is held, not copied, and Release empties it, so each Init
            // needs a freshly filled one.
            _stateSet = stateSet;
            _coroutineOwner = coroutineOwner;
            _isInited = true;
            // The fields are set before this loop because a state may already call ChangeState
            // from its _Init.
            foreach (var state in _stateSet.Values)
                state?.Init(_coroutineOwner, (key, param) => ChangeState(key, param), initParam);
        }

        public virtual void Update() => _currentState?.Update();

        /// <summary>
        /// The current state gets _Release but not _Finish, so cleanup needed in both cases belongs
        /// in both hooks.
        /// </summary>
        public virtual void Release()
        {
            _isInited = false;
            _currentState = null;
            _coroutineOwner = null;
            if (_stateSet == null) return;
            foreach (var state in _stateSet.Values) state?.Release();
            _stateSet.Clear();
            _stateSet = null;
        }

        public virtual void ChangeState(TKey key, object param = null)
        {
            if (_stateSet == null)
            {
                Log.Error("[SimpleFSM.SimpleStateMachine.ChangeState] 사용할 상태가 하나도 없습니다.");
                return;
            }
            // A dictionary lookup throws on a null key, hence the test first. All checks precede
            // Finish, so a refused change leaves the current state running.
            if (key == null || !_stateSet.TryGetValue(key, out var next))
            {
                Log.Error("[SimpleFSM.SimpleStateMachine.ChangeState] 변경할 상태를 찾을 수 없습니다. 변경할 상태: " + key);
                return;
            }
            if (next == null)
            {
                Log.Error("[SimpleFSM.SimpleStateMachine.ChangeState] 변경할 상태가 정상이 아닙니다. 변경할 상태: " + key);
                return;
            }
            // With int keys, the first change passes 0 to Start, the same value as a real state 0
            // would give; going from 1 to 1 calls Finish(1), then Start(1).
            TKey previous = default;
            if (_currentState != null)
            {
                previous = _currentState.StateKey;
                _currentState.Finish(next.StateKey);
            }
            // Set before Start, so that a state switching again from its _Start is itself the one
            // finished.
            _currentState = next;
            next.Start(previous, param);
        }
    }

    /// <summary>One state of a <see cref="SimpleStateMachine{TKey}"/>; override the hooks it needs.</summary>
    public abstract class SimpleState<TKey>
    {
        Component _coroutineOwner;
        Action<TKey, object> _onChangeState;

        public abstract TKey StateKey { get; }

        protected virtual void _Init(object initParam) { }
        /// <summary>
        /// Also runs ahead of _Init, since Init releases first, so it must cope with a state that
        /// was never set up.
        /// </summary>
        protected virtual void _Release() { }
        protected virtual void _Start(TKey preStateKey, object startParam) { }
        protected virtual void _Finish(TKey nextStateKey) { }
        protected virtual void _Update() { }

        public void Init(Component coroutineOwner, Action<TKey, object> onChangeState, object initParam = null)
        {
            Release();
            _coroutineOwner = coroutineOwner;
            _onChangeState = onChangeState;
            _Init(initParam);
        }

        public void Release()
        {
            // Cleared before the hook, so inside _Release StopCoroutine and ChangeState do
            // nothing.
            _coroutineOwner = null;
            _onChangeState = null;
            _Release();
        }

        public void Start(TKey preStateKey, object startParam = null) => _Start(preStateKey, startParam);
        public void Finish(TKey nextStateKey) => _Finish(nextStateKey);
        public void Update() => _Update();

        /// <summary>Runs a routine on the machine's owner (resumed once per frame); none without an owner.</summary>
        public Routine StartCoroutine(IEnumerator<Yield> routine)
        {
            if (!_coroutineOwner.Exists())
            {
                Log.Error("[SimpleFSM.SimpleState.StartCoroutine] 코루틴을 사용할 수 있는 상태가 아닙니다.");
                return null;
            }
            // Leaving the state does not stop the routine; keep the handle and stop it in _Finish
            // if it must end there.
            return _coroutineOwner.StartRoutine(routine);
        }

        public void StopCoroutine(Routine handle)
        {
            if (handle != null && _coroutineOwner.Exists()) _coroutineOwner.StopRoutine(handle);
        }

        /// <summary>Lets the state switch its machine.</summary>
        public void ChangeState(TKey key, object param = null) => _onChangeState?.Invoke(key, param);
    }
}
