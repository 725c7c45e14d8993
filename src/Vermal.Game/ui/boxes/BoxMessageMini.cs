namespace NSBoxMessage;

/// <summary>A short message without buttons that closes itself after the time it is given.</summary>
public class BoxMessageMini : AbstractBoxMessage
{
}
