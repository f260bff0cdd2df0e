/*
 * Names select the embedded font resource; values index its cache from zero.
 */
namespace Tesserine.Engine.Ui;

public enum FontWeight
{
    SemiBold,
    Bold,
    ExtraBold,
}
