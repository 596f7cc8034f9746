using System.Globalization;
using Tavrin.Engine.Logging;

namespace Tavrin.Legacy.Editing;

/// <summary>
/// How many points a repair may still add to a chart. Once a keyframe finds too few left, it and every later one that
/// asks for points are refused, so that what is repaired is the chart up to one place, and that place is named.
/// </summary>
internal sealed class PointBudget(int mostPoints)
{
    private long _left = mostPoints;
    private int _refused;
    private string _first = "";

    public bool TryTake(int points, string line, int keyframe, float beat)
    {
        if (points == 0)
            return true;

        if (_refused == 0 && points <= _left)
        {
            _left -= points;
            return true;
        }

        if (_refused++ == 0)
        {
            _first = string.Create(
                CultureInfo.InvariantCulture, $"{line}, control-point keyframe {keyframe} at beat {beat}");
        }

        return false;
    }

    /// <summary>One line for the whole chart: a small chart may hold millions of such keyframes.</summary>
    public void ReportRefused()
    {
        if (_refused == 0)
            return;

        var others = _refused > 1 ? $" and {_refused - 1} after it" : "";
        EngineLog.Warning(string.Create(
            CultureInfo.InvariantCulture,
            $"{_first}{others}: the repair adds at most {mostPoints} points to a chart, " +
            $"and those keyframes are left as they were."));
    }
}
