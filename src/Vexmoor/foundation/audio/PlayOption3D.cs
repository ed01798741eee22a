/*
 * Bundles the 3D settings of a play into one value and writes them to an audio source. The
 * operators compare positions with a tolerance, while Equals and GetHashCode are exact, so hashed
 * collections follow the exact comparison.
 */
using System.Numerics;
using Vexmoor.Platform;

namespace Orvane.Core.Audio;

/// <summary>Where and how a play is heard in 3D; <see cref="Empty"/> stands for the defaults.</summary>
public struct PlayOption3D
{
    public Vector3 WorldPosition;
    public float SpatialBlend;
    public float DopplerLevel;
    public int Spread;
    public AudioRolloffMode RolloffMode;
    public float MinDistance;
    public float MaxDistance;

    /// <summary>
    /// All fields are zero, so it is not equal to GenerateDefaultOption, whose doppler is 1 and
    /// MaxDistance 500.
    /// </summary>
    public static readonly PlayOption3D Empty = default;

    /// <summary>Fully 2D at the origin, doppler 1, no spread, logarithmic from 1 to 500.</summary>
    public static PlayOption3D GenerateDefaultOption() => new()
    {
        WorldPosition = Vector3.Zero,
        SpatialBlend = 0f,
        DopplerLevel = 1f,
        Spread = 0,
        RolloffMode = AudioRolloffMode.Logarithmic,
        MinDistance = 1f,
        MaxDistance = 500f,
    };

    /// <summary>
    /// Overwrites all seven settings and moves the source's transform; a null source gives false
    /// and nothing is written.
    /// </summary>
    public bool ApplyOption(AudioSource source)
    {
        if (source == null) return false;
        source.Transform.Position = WorldPosition;
        source.spatialBlend = SpatialBlend;
        // Only doppler and spread are limited: a doppler of 7 becomes 5 and a spread of -10
        // becomes 0, while blend and distances pass as given.
        source.dopplerLevel = Math.Clamp(DopplerLevel, 0f, 5f);
        source.spread = Math.Clamp(Spread, 0, 360);
        source.rolloffMode = RolloffMode;
        source.minDistance = MinDistance;
        source.maxDistance = MaxDistance;
        return true;
    }

    /// <summary>Positions nearly equal (within 1e-5), everything else exactly.</summary>
    public static bool operator ==(PlayOption3D a, PlayOption3D b) =>
        Vector3.DistanceSquared(a.WorldPosition, b.WorldPosition) < 1e-10f
        && a.SpatialBlend == b.SpatialBlend && a.DopplerLevel == b.DopplerLevel && a.Spread == b.Spread
        && a.RolloffMode == b.RolloffMode && a.MinDistance == b.MinDistance && a.MaxDistance == b.MaxDistance;

    public static bool operator !=(PlayOption3D a, PlayOption3D b) => !(a == b);

    public override bool Equals(object obj) => obj is PlayOption3D o && WorldPosition.Equals(o.WorldPosition)
        && SpatialBlend.Equals(o.SpatialBlend) && DopplerLevel.Equals(o.DopplerLevel) && Spread == o.Spread
        && RolloffMode == o.RolloffMode && MinDistance.Equals(o.MinDistance) && MaxDistance.Equals(o.MaxDistance);

    /// <summary>
    /// Hashes the same seven fields that Equals compares, so values equal by Equals share a hash.
    /// </summary>
    public override int GetHashCode() => HashCode.Combine(WorldPosition, SpatialBlend, DopplerLevel, Spread, RolloffMode, MinDistance, MaxDistance);
}
