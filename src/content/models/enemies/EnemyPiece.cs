namespace Vandrel.Content.Models;

/// <summary>A piece of a body that comes away at its death: its name and the bones whose parts it holds.</summary>
public sealed record EnemyPiece(string Name, params string[] Bones);
