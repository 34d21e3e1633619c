using Vantora.Desktop;
using Vantora.Game.Scenes;

return Launcher.Run((host, seed) => VantoraApp.Create(host, seed));
