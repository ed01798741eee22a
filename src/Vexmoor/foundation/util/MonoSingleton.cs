using Vexmoor.Platform;

namespace Vexmoor;

/// <summary>
/// Base of the manager components that exist once: placed in a scene or created on first
/// access through <see cref="Shared"/>, kept across scene loads. A second instance removes
/// itself with an error log. <see cref="InitSingleton"/> runs once, when the first instance is
/// established.
/// </summary>
public abstract class MonoSingleton<T> : Component where T : MonoSingleton<T>
{
    static bool m_ShuttingDown;
    static T _shared;
    static bool _isInitialized;

    static MonoSingleton()
    {
        // Each engine reset (a new game in tests) starts without an instance.
        Engine.EngineResetting += ClearStatics;
    }

    static void ClearStatics()
    {
        m_ShuttingDown = false;
        _shared = null;
        _isInitialized = false;
    }

    /// <summary>The instance; found in the loaded scenes or created when none is held. Null once the application quits.</summary>
    public static T Shared
    {
        get
        {
            if (!m_ShuttingDown && Engine.QuitRequested) m_ShuttingDown = true;
            if (m_ShuttingDown)
            {
                Log.Warning("[Singleton] Instance '" + typeof(T).FullName + "' already destroyed. Returning null.");
                return null;
            }
            if (!_shared.Exists())
            {
                var found = Engine.FindFirst<T>();
                if (found == null)
                {
                    // The wake step runs inside AddComponent and establishes the new instance.
                    var obj = new SceneObject(typeof(T).FullName);
                    found = (T)obj.AddComponent(typeof(T));
                }
                _shared = found;
                if (found.Exists()) Establish(found);
            }
            return _shared;
        }
    }

    /// <summary>The instance if there is one, without finding or creating it (for teardown paths).</summary>
    public static T Existing => _shared.Exists() ? _shared : null;

    public static bool IsInitialized
    {
        get => _isInitialized;
        set => _isInitialized = value;
    }

    /// <summary>Deactivates and destroys the held instance (end of frame) and forgets every class-wide value.</summary>
    public static void DeleteShared()
    {
        if (_shared.Exists() && _shared.Owner.Exists())
        {
            _shared.Owner.SetActive(false);
            Engine.Destroy(_shared.Owner);
        }
        m_ShuttingDown = false;
        _shared = null;
        _isInitialized = false;
        Log.Error("!!!DeleteShared!!!");
    }

    protected internal override void OnWake()
    {
        if (!_shared.Exists()) _shared = (T)this;
        else if (!ReferenceEquals(_shared, this))
        {
            Log.Error("Another instance of " + GetType().FullName + " is already exist! Destroying self.");
            Engine.DestroyNow(this);
            return;
        }
        Establish(_shared);
    }

    /// <summary>
    /// Every held instance survives scene loads, also one found before its own wake step or
    /// made anew after the first was destroyed; the hook runs only for the first.
    /// </summary>
    static void Establish(T instance)
    {
        Engine.KeepAcrossLoads(instance.Owner);
        if (_isInitialized) return;
        _isInitialized = true;
        instance.InitSingleton();
    }

    /// <summary>Runs once, when the first instance is established.</summary>
    public virtual void InitSingleton() { }

    protected internal override void OnQuit() => m_ShuttingDown = true;
}
