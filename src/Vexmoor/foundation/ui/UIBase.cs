using Vexmoor.Platform;

namespace Orvane.UIv2
{
    /// <summary>Marks a class whose widget references the screen template assigns.</summary>
    public interface IAssignable { }

    /// <summary>What a screen's buttons and toggles call when tapped.</summary>
    public interface IClickEventable
    {
        void OnButtonEvent(Button button);
        void OnToggleEvent(Toggle toggle);
    }

    /// <summary>
    /// Base of every screen view. When it wakes, every button and toggle of its subtree whose
    /// nearest view is this one is wired to <see cref="OnButtonEvent"/> or <see cref="OnToggleEvent"/>
    /// with the tapped widget itself; widgets of a nested view belong to that view.
    /// </summary>
    public class UIBase : Component, IAssignable, IClickEventable
    {
        bool _wired;

        protected internal override void OnWake() => WireWidgets();

        /// <summary>Wires the subtree's buttons and toggles; later calls wire only widgets added since.</summary>
        public void WireWidgets()
        {
            // The subtree's widgets are gathered in lists kept for the next view (the main thread
            // wires one view at a time), and the widgets wired are remembered in a list of their
            // number: a view costs its listeners, not sets grown widget by widget.
            var buttons = s_buttons;
            var toggles = s_toggles;
            buttons.Clear();
            toggles.Clear();
            Owner.GetComponentsInChildren(buttons, true);
            Owner.GetComponentsInChildren(toggles, true);
            var owned = 0;
            foreach (var b in buttons) if (OwnsWidget(b) && !IsWiredHere(b)) owned++;
            foreach (var t in toggles) if (OwnsWidget(t) && !IsWiredHere(t)) owned++;
            if (owned > 0)
            {
                _wiredWidgets ??= new List<Component>(owned);
                _wiredWidgets.Capacity = Math.Max(_wiredWidgets.Capacity, _wiredWidgets.Count + owned);
                foreach (var b in buttons)
                    if (OwnsWidget(b) && !IsWiredHere(b)) { _wiredWidgets.Add(b); var btn = b; b.onClick.AddListener(() => OnButtonEvent(btn)); }
                foreach (var t in toggles)
                    if (OwnsWidget(t) && !IsWiredHere(t)) { _wiredWidgets.Add(t); var tg = t; t.onValueChanged.AddListener(_ => OnToggleEvent(tg)); }
            }
            buttons.Clear();
            toggles.Clear();
            _wired = true;
        }

        [OutlivesReset("scratch lists of one wiring: empty between uses")]
        static readonly List<Button> s_buttons = new(32);
        [OutlivesReset("scratch lists of one wiring: empty between uses")]
        static readonly List<Toggle> s_toggles = new(8);

        List<Component> _wiredWidgets;

        bool IsWiredHere(Component widget) => _wiredWidgets != null && _wiredWidgets.Contains(widget);

        public bool IsWired => _wired;

        bool OwnsWidget(Component widget) => ReferenceEquals(widget.GetComponentInParent<UIBase>(), this);

        public virtual void OnButtonEvent(Button button) { }
        public virtual void OnToggleEvent(Toggle toggle) { }
    }

    /// <summary>One row of the binding generator's token table.</summary>
    public sealed class TokenData
    {
        public string Key = "";
        public string ClassName = "";
        public string Namespace = "";
    }

    /// <summary>The binding generator's settings: its token vocabulary and the tokens it skips.</summary>
    public sealed class UIGeneratorSettings : Asset
    {
        public const string ResourcePathName = "UIv2/UIGeneratorSettings";
        static UIGeneratorSettings _instance;

        static UIGeneratorSettings() => Engine.EngineResetting += static () => _instance = null;

        [Serialized] List<TokenData> _tokenDataList = new();
        [Serialized] List<string> _ignoreTokenList = new();

        public List<TokenData> TokenDataList => _tokenDataList;
        public List<string> IgnoreTokenList => _ignoreTokenList;

        public static UIGeneratorSettings Instance
        {
            get
            {
                if (_instance == null)
                {
                    _instance = Resources.Load<UIGeneratorSettings>(ResourcePathName);
                    if (_instance == null)
                    {
                        Log.Error("[SkinSettings] .");
                        return null;
                    }
                }
                return _instance;
            }
        }
    }

    /// <summary>A slot for the one screen script that is mounted.</summary>
    public static class AssignHelper
    {
        static IClickEventable _mountedScript;

        static AssignHelper() => Engine.EngineResetting += static () => _mountedScript = null;

        public static IClickEventable MountedScript => _mountedScript;

        public static bool MountUI(IClickEventable script)
        {
            if (script == null || script is Component c && !c.Owner.Exists())
            {
                Log.Error("[Orvane.UIv2.AssignHelper.MountUI] UI 가 null 이거나 gameobject 가 null 입니다.");
                return false;
            }
            _mountedScript = script;
            return true;
        }

        public static void UnmountUI(IClickEventable script)
        {
            if (ReferenceEquals(_mountedScript, script)) _mountedScript = null;
        }
    }

    /// <summary>Lookups of nodes and their components below a node by relative path ("a/b/c").</summary>
    public static class UIComponentUtil
    {
        public static Transform FindChild(Transform self, string path)
        {
            if (self == null)
            {
                Log.Error("[UIv2.UIComponentUtil.FindChild] self 파라메터가 null 입니다.");
                return null;
            }
            return self.Find(path);
        }

        public static T FindComponent<T>(Component self, string path) where T : class
        {
            if (!self.Exists()) { NotFound<T>(path); return null; }
            return FindComponent<T>(self.Transform, path);
        }

        public static T FindComponent<T>(SceneObject self, string path) where T : class
        {
            if (!self.Exists()) { NotFound<T>(path); return null; }
            return FindComponent<T>(self.Transform, path);
        }

        public static T FindComponent<T>(Transform self, string path) where T : class
        {
            var node = self == null ? null : FindChild(self, path);
            if (node == null) { NotFound<T>(path); return null; }
            return node.Owner.GetComponent<T>();
        }

        static void NotFound<T>(string path) =>
            Log.Error("[UIv2.UIComponentUtil.FindComponent<" + typeof(T).Name + ">] 오브젝트를 찾지 못했습니다. path: " + path);
    }
}

namespace Orvane.UI
{
    /// <summary>The older widget base: its widgets in typed arrays, set by the template.</summary>
    public class UIMono : Component
    {
        public delegate void Event_UIVisible();
        public delegate void Event_UISetWithInt(int v);
        public delegate void Event_UISetWithInt2(int v1, int v2);
        public delegate void Event_UISetWithBool(bool v);
        public delegate void Event_ButtonClick();
        public delegate void Event_ButtonClickWithBool(bool bFlag);
        public delegate void Event_ButtonClickWithInt(int type);
        public delegate void Event_ButtonClickWithInt2(int type1, int type2);
        public delegate void Event_ButtonClickWithIB(int type, bool bFlag);
        public delegate void Event_ButtonClickWithString(string str);
        public delegate void Event_ButtonClickWithString2(string str, string str2);

        public UIText[] m_Txt = Array.Empty<UIText>();
        public UIText[] m_TMP = Array.Empty<UIText>();
        public UIImage[] m_Img = Array.Empty<UIImage>();
        public Button[] m_Btn = Array.Empty<Button>();
        public UIRect[] m_Rt = Array.Empty<UIRect>();
        public InputField[] m_If = Array.Empty<InputField>();
        public SceneObject[] m_Go = Array.Empty<SceneObject>();
        public UIRect m_Transform;

        public virtual void OnButtonEvent(int buttonId) { }
        public virtual void OnInputFieldEnd(InputField inputField) { }
        public virtual void OnToggleEvent(Toggle toggle) { }

        public static void NULL_Event_UIVisible() { }
        public static void NULL_Event_UISetWithInt(int v) { }
        public static void NULL_Event_UISetWithInt2(int v1, int v2) { }
        public static void NULL_Event_ButtonClickWithIB(int type, bool bFlag) { }
        public static void NULL_Event_UISetWithBool(bool v) { }
        public static void NULL_Event_ButtonClickWithString(string str) { }

        /// <summary>The element of a widget array, or null when the array is shorter.</summary>
        protected static T At<T>(T[] array, int index) where T : class =>
            array != null && index >= 0 && index < array.Length ? array[index] : null;
    }
}
