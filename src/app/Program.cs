/*
 * Runs the game in a desktop host and returns Run's result as exit code.
 */
using Veltria.Game;

return new Desktop(VeltriaGame.Title, folderName: "VeltriaCafe", iconPath: "Img/Theme/app_icon").Run(new VeltriaGame());
