using System.Reflection;

namespace Tavrin.Engine.Rendering.Shading;

/// <summary>Shader sources that are built into an assembly.</summary>
public static class ShaderText
{
    /// <summary>The files one after another, so that each can call on those before it.</summary>
    public static string Read(Assembly assembly, params string[] fileNames) =>
        string.Concat(fileNames.Select(name =>
        {
            using var reader = new StreamReader(
                assembly.GetManifestResourceStream(name) ?? throw new FileNotFoundException("No such shader.", name));
            return reader.ReadToEnd();
        }));
}
