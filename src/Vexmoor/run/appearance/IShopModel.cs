namespace Vexmoor.Common;

/// <summary>A model the shop, the reward screens and the trial pickup can show.</summary>
public interface IShopModel
{
    /// <summary>Whether the model is shown; showing it puts it in its shop look.</summary>
    bool VisibleShopModel { get; set; }

    /// <summary>Fraction of the model's height where the shadow-reward silhouette starts filling.</summary>
    float ShadowRewardHeightNormalMin { get; }

    /// <summary>Fraction of the model's height where the silhouette is full.</summary>
    float ShadowRewardHeightNormalMax { get; }
}
