global using Quen;
