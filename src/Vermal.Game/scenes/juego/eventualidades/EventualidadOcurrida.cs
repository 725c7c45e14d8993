using Vermal.Game.Events;
using Vermal.Scenes.Juego.Decisiones;

namespace Vermal.Scenes.Juego.Eventualidades;

/// <summary>The eventuality drawn for the square: accepting it applies what it does.</summary>
public sealed record EventualidadOcurrida(Eventualidad Eventualidad) : Pregunta(OpcionesFijas.Aceptar);
