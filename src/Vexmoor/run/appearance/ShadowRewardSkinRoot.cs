using Orvane.Statics;
using Vexmoor.Platform;

namespace Vexmoor;

/// <summary>Where the trial and shadow rewards show their model; stands in until those screens exist and shows nothing.</summary>
public class ShadowRewardSkinRoot : Component
{
    public bool TryShow(EShopMainCategory category, int itemId) => false;

    public void Hide() { }
}
