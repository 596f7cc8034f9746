namespace Tavrin.Legacy;

/// <summary>Preferences that hold for every legacy chart.</summary>
public class Global
{
    /// <summary>The easing of the control-point keyframe that a line without any is given.</summary>
    public static PLerp DefaultType { get; set; } = PLerp.InOutSine;
}
