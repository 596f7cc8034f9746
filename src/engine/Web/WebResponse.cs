using System.Text;

namespace Tavrin.Engine.Web;

/// <summary>What a <see cref="WebRequest"/> brought back.</summary>
/// <param name="IsSuccess">False for an error status, which may have a body too.</param>
public sealed record WebResponse(bool IsSuccess, byte[] Body)
{
    public string Text => Encoding.UTF8.GetString(Body);
}
