using Vermal.Engine.UI;
using Vermal.Game.Alternativas;
using Vermal.Ui.Texts;

namespace Vermal.Scenes.Juego.Fincarrera;

/// <summary>One row of the "¿Y si…?" table: the life's colour, its name and what it met, and its end's figures.</summary>
public sealed class FilaAlternativa(Image muestra, Label nombre, Label nota, Label[] celdas)
{
    public Label Nombre => nombre;

    public IReadOnlyList<Label> Celdas => celdas;

    public void Mostrar(VidaGuardada? vida)
    {
        muestra.GameObject.SetActive(vida is not null);
        nombre.GameObject.SetActive(vida is not null);
        nota.GameObject.SetActive(vida is not null);
        foreach (var celda in celdas) celda.GameObject.SetActive(vida is not null);
        if (vida is null) return;
        nombre.Text = vida.nombre;
        nota.Text = vida.nota;
        var valores = Valores(vida);
        for (var i = 0; i < celdas.Length; i++) celdas[i].Text = valores[i];
    }

    /// <summary>The table's columns, in order: final money, level, first job, business, score, goal.</summary>
    public static string[] Valores(VidaGuardada vida) =>
    [
        Moneda.Texto(vida.dineroFinal),
        Textos.Nivel(vida.nivel),
        vida.mesPrimerEmpleo is { } mes ? (mes == 0 ? "el 1.er mes" : Textos.Meses(mes)) : "nunca",
        vida.negocio switch
        {
            EstadoNegocio.EnEquilibrio => "en equilibrio",
            EstadoNegocio.SinEquilibrio => "sin equilibrio",
            _ => "no fundado",
        },
        vida.puntos.ToString("N0", System.Globalization.CultureInfo.GetCultureInfo("es-ES")),
        vida.metaCumplida ? "cumplida" : "no",
    ];
}
