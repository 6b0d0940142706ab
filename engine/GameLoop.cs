namespace Valquor.Engine;
