using Vantora.Desktop;
using Vantora.Game.Content;
using Vantora.Game.Scenes;

// The catalogues are read while the window opens and the first scene is built.
var catalogues = Task.Run(() => Catalogues.Load(HostDefaults.DataFolder));
return Launcher.Run((host, seed) => VantoraApp.Create(host, seed, catalogues));
