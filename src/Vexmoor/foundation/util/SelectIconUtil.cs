using Vexmoor.Platform;
using Vexmoor.Platform.Imaging;

namespace Orvane.Util
{
    /// <summary>
    /// Marker icons for objects in an editor. There is no editor at run time, so every call
    /// does nothing.
    /// </summary>
    public static class SelectIconUtil
    {
        public enum LabelIcon { Gray, Blue, Teal, Green, Yellow, Orange, Red, Purple }

        public enum Icon
        {
            CircleGray, CircleBlue, CircleTeal, CircleGreen, CircleYellow, CircleOrange, CircleRed, CirclePurple,
            DiamondGray, DiamondBlue, DiamondTeal, DiamondGreen, DiamondYellow, DiamondOrange, DiamondRed, DiamondPurple,
        }

        // The editor's icon setter; there is none at run time.
        static readonly System.Reflection.MethodInfo setIconForObjectMethodInfo = null;

        public static void SetIcon(SceneObject gObj, LabelIcon icon) => SetIcon(gObj, string.Format("sv_label_{0}", (int)icon));

        public static void SetIcon(SceneObject gObj, Icon icon) => SetIcon(gObj, string.Format("sv_icon_dot{0}_pix16_gizmo", (int)icon));

        public static void SetIcon(SceneObject gObj, string contentName) { }

        public static void RemoveIcon(SceneObject gObj) => SetIconForObject(gObj, null);

        public static void SetIconForObject(SceneObject obj, Texture2D icon)
        {
            if (setIconForObjectMethodInfo == null) return;
        }
    }
}
