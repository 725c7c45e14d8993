using Vermal.Visual.Painting;

namespace Vermal.Ui.Cards;

/// <summary>One figure a card sets out: its icon (the status bar's), what it is and its value with its unit.</summary>
public readonly record struct Cifra(FiguraEstado Icono, string Titulo, string Valor);
