/*
 * Names the styles a button can have; Main is the default value.
 */
namespace Veltria.Game;

public enum ButtonStyle { Main, Plain, Confirm, Info, Danger }
