namespace Vermal.Scenes;

/// <summary>
/// The log lines that tell where a run has got to. The window tests and the benchmarks wait for them, so each is
/// written from here and found by the same name; a line that ends in a space or an opening bracket is followed by
/// what it reports.
/// </summary>
public static class LineasLog
{
    public const string FormularioMostrado = "Formulario de registro mostrado";
    public const string FormularioEnviado = "Formulario de registro enviado";
    public const string FormularioCerrado = "Formulario de registro cerrado";

    /// <summary>Followed by the e-mail, masked.</summary>
    public const string RegistroEnviado = "Registro enviado para ";

    /// <summary>Followed by the notice the player is shown.</summary>
    public const string AvisoRegistro = "Aviso de registro: ";

    public const string MenuListo = "Menú principal listo";
    public const string EligiendoDuracion = "Eligiendo la duración de la carrera";
    public const string EligiendoObjetivo = "Eligiendo el objetivo de la carrera";

    /// <summary>The start of <see cref="EsperandoLanzamiento"/>, for whoever waits for any turn.</summary>
    public const string EsperandoTurno = "Esperando lanzamiento (turno ";

    /// <summary>Followed by the number thrown.</summary>
    public const string Dado = "Dado: ";

    /// <summary>Followed by the square's name.</summary>
    public const string CasillaResuelta = "Casilla resuelta: ";

    /// <summary>Followed by the name of the view the camera came to rest on.</summary>
    public const string VistaLista = "Vista lista: ";

    /// <summary>Followed by ": ", the career's months and the money it ended with.</summary>
    public const string CarreraTerminada = "Carrera terminada";

    /// <summary>Followed by the achievement's name.</summary>
    public const string LogroDesbloqueado = "Logro desbloqueado: ";

    /// <summary>The board waits for the throw of this turn, counted from 1.</summary>
    public static string EsperandoLanzamiento(int turno) => $"{EsperandoTurno}{turno})";
}
