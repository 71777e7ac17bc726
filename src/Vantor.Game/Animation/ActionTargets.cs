namespace Vantor.Animation;

/// <summary>A number that a step action can drive, such as an alpha or a fill amount.</summary>
public interface IDynamicFloat
{
    float GetFloat();

    void SetFloat(float value);
}

/// <summary>Something that a step action can turn.</summary>
public interface IRotatable
{
    Quaternion GetRotation();

    void SetRotation(Quaternion rotation);
}

/// <summary>Something that a step action can move, and turn along its path.</summary>
public interface IMovable : IRotatable
{
    Vector3 GetPosition();

    void SetPosition(Vector3 targetPosition);
}

/// <summary>Something that a step action can scale.</summary>
public interface IScalable
{
    Vector3 GetScale();

    void SetScale(Vector3 scale);
}

/// <summary>Something with named colours that a step action can fade.</summary>
public interface IColorable
{
    void SetColor(string colorName, Color color);
}
