namespace Brakka.Server.Data;

/// <summary>The one row that says which schema the database holds.</summary>
public sealed class SchemaVersion
{
    public int Id { get; set; }
    public int Version { get; set; }
    public DateTime AppliedAt { get; set; }
}
