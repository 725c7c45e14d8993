using Vermal.Engine;

// The window arrives with the desktop platform; until then this runs one headless frame.
using var world = new World();
world.Tick(1f / 60f);
Console.WriteLine("Vermal: la ventana del juego todavía no está disponible en esta versión.");
return 0;
