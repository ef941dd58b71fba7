namespace Quorrel.Desktop;

/// <summary>Keeps the pictures it gives out while they are still shown, and lets others go when memory runs short.</summary>
public interface IKeepsPictures
{
    /// <summary>
    /// Marks a picture as shown in this frame, by the token it was given out with, without looking it up again.
    /// </summary>
    /// <returns>False if the picture has been let go since.</returns>
    bool Touch(object token);
}
