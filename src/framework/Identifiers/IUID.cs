namespace Tavrin.Framework.Identifiers;

/// <summary>A record with an identifier that is unique within one run; 0 means that it has none yet.</summary>
public interface IUID
{
    int UID { get; set; }

    static int Next => UIDGenerator.Next;

    static int ValidAndReturn(int origin) => origin != 0 ? origin : Next;
}
