/*
 * Converts implicitly to and from Vector3, so game code can assign either while the fields stay
 * plain floats.
 */
namespace Tesserine.Game.Data;

/// <summary>A vector as the save file holds it.</summary>
[Serializable]
public readonly record struct SerializableVector3
{
    /// <summary>
    /// SaveFileReader finds these by the literal names x, y and z, so a rename must be made there
    /// too.
    /// </summary>
    public readonly float x, y, z;

    public SerializableVector3(float x, float y, float z) => (this.x, this.y, this.z) = (x, y, z);

    public static implicit operator Vector3(SerializableVector3 vector) => new(vector.x, vector.y, vector.z);

    public static implicit operator SerializableVector3(Vector3 vector) => new(vector.X, vector.Y, vector.Z);

    public override string ToString() => $"[{x}, {y}, {z}]";
}
