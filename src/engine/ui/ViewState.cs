/*
 * A view steps through these in order, and can turn back between Showing and Hiding.
 */
namespace Vantorra.Engine.UI;

public enum ViewState
{
    NotVisible,
    Showing,
    Visible,
    Hiding,
}
