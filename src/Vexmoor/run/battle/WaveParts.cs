using Vexmoor.Platform;

namespace Vexmoor;

/// <summary>Marks the root of a raid wave-part template.</summary>
public class WaveParts : Component
{
}
