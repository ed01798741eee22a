/*
 * Keeps open popups in a list whose last entry is the top, the one the back key closes.
 * BasePopup.Pop registers a popup and activates it; Close takes the top entry off, which
 * reactivates the one below, and then notifies its listeners. The ClosePopup helpers work by
 * calling Close repeatedly, so an override of Close has to keep removing its entry. A small
 * developer button stands apart from the stack.
 */
using Orvane.BuildTools;
using Vexmoor.Platform;

namespace Vexmoor
{
    /// <summary>A popup of the popup stack: <see cref="Pop"/> puts it on top, <see cref="Close"/> takes it off.</summary>
    public class BasePopup : Component
    {
        public bool disappearWhenClose = true;
        /// <summary>
        /// Emptied at the end of each Close, so listeners have to be added again for every opening.
        /// </summary>
        public readonly GameEvent OnClose = new();

        public virtual void Pop()
        {
            // Registered as an overlay, so the popup below stays visible.
            PopupManager.RegistPopup(this, true);
            Owner.SetActive(true);
        }

        public virtual void Close()
        {
            SoundManager.Shared?.PlaySfx("UI_Click_Negative2", 1f);
            // Done before OnClose, so a listener that opens another popup finds this one already
            // off the stack.
            PopupManager.UnregistLastPopup(this);
            OnClose.Invoke();
            OnClose.RemoveAllListeners();
            Owner.SetActive(!disappearWhenClose);
        }
    }

    /// <summary>The game's popup stack, driven by the back key.</summary>
    public sealed class PopupManager : MonoSingleton<PopupManager>
    {
        /// <summary>
        /// Opened by the back key when the stack is empty; null means the key then does nothing.
        /// </summary>
        public static BasePopup defaultPopup;
        public static List<BasePopup> popupList = new();

        static PopupManager() => Engine.EngineResetting += static () => { defaultPopup = null; popupList = new List<BasePopup>(); };

        /// <summary>Pushes a popup (hiding the one below unless it is an overlay); returns the stack size + 10.</summary>
        public static int RegistPopup(BasePopup popup, bool isOverlay)
        {
            // Registering the popup that is already on top changes nothing and returns the same
            // number as before.
            if (popupList.Count > 0 && popupList[^1] == popup) return popupList.Count + 10;
            if (!isOverlay && popupList.Count > 0 && popupList[^1].Exists()) popupList[^1].Owner.SetActive(false);
            popupList.Add(popup);
            return popupList.Count + 10;
        }

        /// <summary>
        /// Popups are expected to close in reverse order of opening: a mismatch is logged, and the
        /// entry removed is the top one in either case.
        /// </summary>
        public static void UnregistLastPopup(BasePopup popup)
        {
            if (popupList.Count == 0) return;
            var top = popupList[^1];
            if (top != popup)
                Log.Error("!!UnregistLastPopup : LastPopup is not same as current closing popup!!!:" + (popup.Exists() ? popup.Owner.Name : "null"));
            popupList.RemoveAt(popupList.Count - 1);
            if (popupList.Count > 0 && popupList[^1].Exists()) popupList[^1].Owner.SetActive(true);
        }

        protected internal override void OnUpdate()
        {
            if (Engine.Input.BackPressed) ClosePopup();
        }

        /// <summary>
        /// A top popup that no longer exists is dropped without Close, which uses up this call.
        /// </summary>
        public static void ClosePopup()
        {
            if (popupList.Count > 0)
            {
                var top = popupList[^1];
                if (top.Exists()) top.Close();
                else popupList.RemoveAt(popupList.Count - 1);
            }
            else if (defaultPopup.Exists()) defaultPopup.Pop();
        }

        public static void ClosePopupTo(BasePopup target)
        {
            // Without this check an absent target would lead the loop to close the whole stack.
            if (!popupList.Contains(target)) return;
            while (popupList.Count > 0 && popupList[^1] != target) ClosePopup();
        }

        /// <summary>
        /// With A, B, C, D open and B as target, D, C and B close and A remains; ClosePopupTo would
        /// stop at B.
        /// </summary>
        public static void ClosePopupTo_Include(BasePopup target)
        {
            if (!popupList.Contains(target)) return;
            ClosePopupTo(target);
            if (popupList.Count > 0) ClosePopup();
        }

        /// <summary>
        /// Three open popups allow at most four closings. The loop also stops at an empty stack,
        /// where ClosePopup would open the default popup.
        /// </summary>
        public static void CloseAll()
        {
            // Guard against a popup that refuses to leave the stack.
            for (var guard = popupList.Count + 1; popupList.Count > 0 && guard > 0; guard--) ClosePopup();
        }

        public static void ResetWithDefaultPopup(BasePopup popup)
        {
            // Entries are forgotten, not closed: no OnClose runs and their objects keep their
            // active state.
            popupList.Clear();
            defaultPopup = popup;
        }

        public static void PrintPopupList()
        {
            for (var i = 0; i < popupList.Count; i++)
                Log.Error(i + ":" + (popupList[i].Exists() ? popupList[i].Owner.Name : "null"));
        }
    }
}

namespace Vexmoor.Ingame.UI
{
    /// <summary>A developer-build button; it stays only in developer builds and does nothing else.</summary>
    public sealed class _GotoHapticButton : Component
    {
        protected internal override void OnStart() => Owner.SetActive(BuildSetting.IS_DEV);

        public void TryGotoHapticScene()
        {
            if (!BuildSetting.IS_DEV) return;
        }
    }
}
