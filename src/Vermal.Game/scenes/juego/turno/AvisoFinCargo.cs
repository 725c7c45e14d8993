using Vermal.Game.Careers.Catalogue;
using Vermal.Scenes.Juego.Decisiones;

namespace Vermal.Scenes.Juego.Turno;

/// <summary>A job that ended on the walk: its last pay and the hiring chance it leaves.</summary>
public sealed record AvisoFinCargo(Cargo Cargo, float Probabilidad) : Pregunta(OpcionesFijas.Seguir);
