// TODO: the window.
return 0;
