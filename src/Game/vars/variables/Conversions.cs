namespace Plexa;

/// <summary>Reads a rotation as four plain numbers.</summary>
public static class QuaternionExtensions
{
    public static Vector4 ToVector4(this Quaternion q) => new(q.X, q.Y, q.Z, q.W);
}

/// <summary>Reads four plain numbers as a rotation.</summary>
public static class Vector4Extensions
{
    public static Quaternion ToQuaternion(this Vector4 v) => new(v.X, v.Y, v.Z, v.W);
}
