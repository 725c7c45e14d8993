namespace Vermal.Engine.UI;

/// <summary>Which characters an input field accepts, and whether it hides them.</summary>
public enum InputContentType
{
    Standard,
    IntegerNumber,
    DecimalNumber,
    EmailAddress,
    Password,
}
