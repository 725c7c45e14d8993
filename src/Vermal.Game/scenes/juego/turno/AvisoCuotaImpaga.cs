using Vermal.Game.Money;
using Vermal.Scenes.Juego.Decisiones;

namespace Vermal.Scenes.Juego.Turno;

/// <summary>A debt's installment a month could not pay: what was missing stays owed, with its late fee.</summary>
public sealed record AvisoCuotaImpaga(CuotaImpaga Impaga) : Pregunta(OpcionesFijas.Seguir);
