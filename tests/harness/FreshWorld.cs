namespace Valquor.Testing;
