using Vexmoor.Platform;

namespace Orvane.Core
{
    /// <summary>The store layer: no product is sold on this platform.</summary>
    public static class PaymentManager
    {
        public static void Initialize() => Log.Info("[PaymentManager] init");
    }

    /// <summary>The framework's own analytics facade, which does nothing.</summary>
    public static class Analytics
    {
        public const string PROGRESSION_EVENT = "level";
        public const string SDK_NAME = "unknown";
        public static void Init() { }
    }
}
