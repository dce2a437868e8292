// TODO: the commands.
return 0;
