using Vermal.Engine.Rendering;

namespace Vermal.Scenes.Juego;

/// <summary>What the unseen game left ready: how many turns it began, and the shared textures it painted.</summary>
public sealed record JuegoPreparado(int Turnos, IReadOnlyList<Texture> Texturas);
