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

namespace OrvaneAssets.Common
{
    /// <summary>Measures time spent in the background.</summary>
    public static class AppFocusHelper
    {
        public static bool Enabled { get; set; } = true;
        public static void Init() { }
    }
}

namespace Orvane.Core.Audio
{
    /// <summary>The framework's audio service.</summary>
    public static class AudioManager
    {
        public static bool IsInitialized { get; private set; }
        public static void Init(int poolCount, int autoTrimCount, int trimTarget) => IsInitialized = true;
    }
}
